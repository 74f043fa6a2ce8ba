/*
 * Builds the widgets of the reveal once in the constructor and switches between them for each
 * outcome. The canvas state chooses between the normal outcome and the prevented notice; within
 * the normal one, ShowAnswer and ShowNoAnswer turn on either the answer or the verdict.
 * RevealSuggestionCardUI drives Card, Face, Background and ContinueButton directly, and its flying
 * card aims at Locator.
 */
namespace Qor.Morvex.UI;

/// <summary>The objects of the revealed-card screen: who answered, beside the card or its back.</summary>
public sealed class RevealSuggestionCardView
{
    private readonly Widget m_Answer;
    private readonly Widget m_HiddenCard;
    private readonly CardFace m_HiddenFace;
    private readonly Widget m_NoAnswer;
    private readonly SeatBadge m_Holder;
    private readonly Label m_Detail;
    private readonly Label m_Verdict;

    public RevealSuggestionCardView(RevealSuggestionCardUI screen)
    {
        Card = CardFace.Build(CardWidth, out var face).Named("RevealedCard").Hidden();
        // Widens the card from a tenth of its width to the full width in a quarter of a second,
        // which looks like a card turning over.
        Card.With(new Animator().State("TurnUp", new Clip(0.25f).Track(Card, Channel.ScaleX, (0f, 0.1f), (0.25f, 1f, Ease.Out))));
        m_HiddenCard = CardFace.Build(CardWidth, out var back);
        (Face, m_HiddenFace, face.IsFaceUp, back.IsFaceUp) = (face, back, false, false);
        // The back and the revealed card share one slot, so either fills the same place. The
        // locator sits here so that the borrowed card lands where the revealed one appears.
        var slot = Group(m_HiddenCard, Card).Sized(CardWidth, CardWidth * CardFace.Aspect).With(Locator, new InSight(InSight.ShownCard));
        var words = Column(SeatBadge.Build(72f, out m_Holder), Flourish(), Text(TextStyle.Body).Left().Giving(out m_Detail))
            .Gap(14f).Padded(20f).Wide(IsPortrait ? 280f : 360f).OnPlate();
        m_Answer = Row(slot, words).Gap(IsPortrait ? 16f : 28f).Aligned(IsPortrait ? Align.End : Align.Centre).PoppingIn();
        m_NoAnswer = Notice(Terms.NobodyCanHelpYou, out m_Verdict).Holding(Text(Terms.NobodyHoldsThem, TextStyle.Body));
        // Holds the veil and both outcomes but not the Continue button, so hiding it for a booster
        // leaves the button to be hidden separately.
        Background = Group(
            Block(Palette.Veil.WithAlpha(0.6f)).With(new Canvas(SuggestionScreens.BackdropOrder + 1)),
            TableArea.Build(
                Group(m_Answer, m_NoAnswer).With(new UIActiveOnState(RevealSuggestionCardUI.Normal)),
                Notice(Terms.RevealPrevented, out _).With(new UIActiveOnState(RevealSuggestionCardUI.Prevented)))
                .Named("Outcome")).Filling((0f, 0f, 0f, Apron.Height));
        m_Answer.At(Anchor.Centre, 0f, IsPortrait ? 56f : 22f);
        ContinueButton = MainButton(Terms.RevealContinue, screen.OnContinueButtonPressed).AsDefault();
        // Starts hidden; Begin activates it. States is attached here so that the UIActiveOnState
        // parts below follow it.
        Root = Layer("RevealSuggestedCardAction", Layers.Screens, Background, Placed(ContinueButton))
            .With(States, screen).Hidden();
    }

    public Widget Root { get; }

    /// <summary>
    /// Property initialisers run before the constructor body, so this and Locator exist when the
    /// widgets are built.
    /// </summary>
    public UICanvasStateMachine States { get; } = new(RevealSuggestionCardUI.Normal);

    public Widget Background { get; }

    public Widget ContinueButton { get; }

    public Widget Card { get; }

    public CardFace Face { get; }

    public CardLocator Locator { get; } = new();

    /// <summary>
    /// Both cards and their slot take this width, so they cover each other exactly.
    /// </summary>
    private static float CardWidth => IsPortrait ? 172f : 200f;

    /// <summary>The one who showed the card sees which of theirs it was; the others, bar the enquirer, only its back.</summary>
    public void ShowAnswer(MorvexCardMetaData card, int holderId, int enquirerId, bool isForLocalPlayer)
    {
        var isOwnCard = holderId == MainController.GameSettings.GetLocalPlayerId();
        (m_Answer.Active, m_NoAnswer.Active, m_HiddenCard.Active) = (true, false, !isForLocalPlayer);
        // Put back first, since an earlier reveal may have left the holder's own card painted
        // here.
        m_HiddenFace.IsFaceUp = false;
        if (isOwnCard && !isForLocalPlayer)
        {
            CardToSelectUI.Paint(m_HiddenFace, card);
        }

        m_Holder.Show(holderId, Terms.AnsweredBy, isOwnCard ? Terms.AnsweredByYou : Terms.SeatName);
        // The enquirer is tested first. If player 2 holds the card, player 2 reads ShownByYou, the
        // enquirer ShownToYou and the rest ShownToOther.
        var detail = isForLocalPlayer ? Terms.ShownToYou : isOwnCard ? Terms.ShownByYou : Terms.ShownToOther;
        // Passed as a function, so the names are looked up when the label asks for its text.
        m_Detail.Show(() => Localiser.Translate(detail, ("Holder", SeatBadge.NameOf(holderId)),
            ("Enquirer", SeatBadge.NameOf(enquirerId))));
    }

    /// <summary>The banner gives the verdict, on every device that has one.</summary>
    public void ShowNoAnswer(string term)
    {
        (m_Answer.Active, m_NoAnswer.Active, m_Verdict.Object.Active) = (false, true, MainController.GameSettings.IsCompanionApp);
        // The term is set even where the label is off. There the plate shows only its
        // NobodyHoldsThem line, and Show announces the verdict through the pop-up.
        m_Verdict.ShowTerm(term);
    }

    // While others play, a companion phone keeps its sheet open over the whole screen, so the button must lie on top of it.
    private static Widget Placed(Widget button) => IsPortrait && MainController.GameSettings.IsCompanionApp
        ? button.Sized(184f, 44f).At(Anchor.Bottom, 0f, -2f).With(new Canvas(Layers.Sheet + 10))
        : SuggestionScreens.OnApron(button);

    /// <summary>
    /// Returns the plate itself, so a caller can add lines under the title, as the no-answer notice
    /// does.
    /// </summary>
    private static Widget Notice(string term, out Label title) =>
        Column(Text(term, TextStyle.Title).Giving(out title)).Padded(28f).Wide(IsPortrait ? 400f : 560f).OnPlate();
}
