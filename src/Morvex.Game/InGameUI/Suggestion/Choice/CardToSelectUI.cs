namespace Qor.Morvex.UI;

/// <summary>The card of one category on a choosing screen. It lies face down until it is set or flipped.</summary>
public sealed class CardToSelectUI(CardFace face, Widget invitation, Animator animator) : UIComponent
{
    private const string FlipCard = "FlipCard";
    private const float FlipSeconds = 0.4f;

    private MorvexCardMetaData? m_CurrentCardData;

    public bool IsFaceUp => face.IsFaceUp;

    public static Widget Build(float width, out CardToSelectUI card)
    {
        var invitation = Group(Icon(Icons.Plus, Palette.Ink, 28f)).Sized(48f).With(new Image { Shape = new Shape(Palette.Mint, 24f) });
        var widget = CardFace.Build(width, out var face).Holding(invitation);
        var animator = new Animator();
        card = new CardToSelectUI(face, invitation, animator);
        animator
            .State("Flat", new Clip(0f).Set(widget, Channel.ScaleX, 1f))
            .State("Flip", new Clip(FlipSeconds)
                .Track(widget, Channel.ScaleX, (0f, 1f), (FlipSeconds / 2f, 0.02f, Ease.In), (FlipSeconds, 1f, Ease.Out))
                .At(FlipSeconds / 2f, card.OnCardReadyToSwapSides))
            .Go("Flat", "Flip", When.True(FlipCard))
            .Go("Flip", "Flat", When.Finished);
        return widget.With(card, animator);
    }

    /// <summary>Shows a card of the deck on any card face.</summary>
    public static void Paint(CardFace face, MorvexCardMetaData card)
    {
        face.Show(CustomTools.LoadAsset<Sprite>(card.m_LargeViewPath), card.m_CardDisplayName);

        // A suspect's own colour is too light to read on paper.
        face.Name.Colour = card.m_Type == MorvexCardCategory.Character ? Colour.Lerp(card.m_LabelColour, Palette.Ink, 0.55f) : Palette.Ink;
        face.IsFaceUp = true;
    }

    public void FlipCardTo(MorvexCardMetaData cardToSwapTo)
    {
        m_CurrentCardData = cardToSwapTo;
        animator.SetBool(FlipCard, true);
    }

    /// <summary>The flip calls this when the card is edge on.</summary>
    public void OnCardReadyToSwapSides()
    {
        animator.SetBool(FlipCard, false);
        if (m_CurrentCardData is { } card)
        {
            SetCard(card);
        }
    }

    public void SetCard(MorvexCardMetaData card)
    {
        Paint(face, card);
        (m_CurrentCardData, invitation.Active) = (null, false);
    }

    /// <summary>Shows a picture with no name under it.</summary>
    public void SetCard(Sprite? picture)
    {
        face.Show(picture, "");
        (m_CurrentCardData, face.IsFaceUp, invitation.Active) = (null, true, false);
    }

    /// <summary>Takes a term whose translation is the path of a picture.</summary>
    public void SetCard(string spriteLocalizationTerm) =>
        SetCard(CustomTools.LoadAsset<Sprite>(Localiser.Translate(spriteLocalizationTerm)));

    /// <param name="invites">Whether the back asks to be pressed.</param>
    public void ShowBack(bool invites) => (m_CurrentCardData, face.IsFaceUp, invitation.Active) = (null, false, invites);
}
