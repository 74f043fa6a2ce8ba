namespace Qor.Morvex.UI;

/// <summary>Keeps the three suggested cards in view while they are being answered.</summary>
public sealed class SuggestionCardsUI(Widget row) : UIComponent
{
    // From the apron to just above its banner.
    private const float LiftOverHand = 140f;
    private const float LiftPerSecond = 900f;

    private int[] m_Shown = [];
    private bool m_AccusationUIActive;

    public static Widget Build()
    {
        var row = IsPortrait ? Row().At(Anchor.Top, 0f, 56f) : Row().At(Anchor.TopLeft, 16f, 52f);
        return Group(row).Named("SuggestionCards").With(new SuggestionCardsUI(row));
    }

    protected override void OnCreate()
    {
        this.Listen<bool>(GameEvents.ToggleAccusationUI, isUp => m_AccusationUIActive = isUp);
        this.Listen<bool>(GameEvents.BoosterActive, OnBoosterActive);
        this.Listen<bool>(GameEvents.BoosterCardShieldClicked, OnBoosterActive);
        this.Listen(GameEvents.OnBoosterCancelled, () => OnBoosterActive(false));
    }

    protected override void OnFrame()
    {
        ShowActiveCards();
        KeepClearOfHand();
    }

    private void KeepClearOfHand()
    {
        var lift = !IsPortrait && GameController.Current.cardViewController.IsHandShown ? LiftOverHand : 0f;
        row.LocalPosition = Vector3.UnitY * Maths.MoveTowards(row.LocalPosition.Y, -lift, LiftPerSecond * Clock.Delta);
    }

    private void ShowActiveCards()
    {
        var cardIds = MainController.UI.Database.GetAsIntArray(UIKeys.ActiveMorvexCards);
        if (cardIds.AsSpan().SequenceEqual(m_Shown))
        {
            return;
        }

        m_Shown = cardIds;
        row.Children.ToList().ForEach(chip => chip.DestroyNow());

        // The steps list the cards in different orders; a suspect's id is the lowest and a room's the highest.
        row.Holding(cardIds.Order().Select(CardController.Current.GetMetaDataForId).OfType<MorvexCardMetaData>().Select(Chip));
    }

    private static Widget Chip(MorvexCardMetaData card)
    {
        // On one line, smaller if it must be: a chip has no room for two under its category.
        var name = Text(card.m_CardDisplayName, TextStyle.Name.At(IsPortrait ? 16f : 18f)).Left().OneLine()
            .Tuned<Label>(label => label.MinSize = 11f);
        return Row(
                Picture(CustomTools.LoadAsset<Sprite>(card.m_LargeViewPath), PictureFit.Cover).Sized(36f, 44f),
                Column(IsPortrait ? null : Text(Terms.CategoryName(card.m_Type), TextStyle.Small).Left(), name)
                    .Gap(0f).Justified(Align.Centre).Growing())
            .Padded((8f, 0f)).Sized(IsPortrait ? 166f : 196f, 56f).OnPanel();
    }

    private void OnBoosterActive(bool isActive) => Object.Active = !(isActive && m_AccusationUIActive);
}
