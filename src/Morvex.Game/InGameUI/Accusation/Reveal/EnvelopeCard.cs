/*
 * Builds one envelope card with its accused-card plate, result markers and animator. The animator
 * carries the card from Inside through Exit to Out, where it waits or wiggles until it is flipped,
 * or is put back; callers steer it with the four flags. The clips send game events at set times,
 * and clicks send one too, so the code that runs the reveal can follow along by listening. On a
 * companion device a button does the work of the card.
 */
namespace Qor.Morvex.UI;

/// <summary>One of the envelope's cards, over a plate with the card that was accused. It has no face until it is turned.</summary>
public sealed class EnvelopeCard
{
    // The animator's flags.
    public const string ExitEnvelope = "ExitEnvelope";
    public const string EnterEnvelope = "EnterEnvelope";
    public const string Flip = "Flip";
    public const string IsWiggling = "isWiggling";

    private const int Last = 2;
    private const float FlipSeconds = 0.5f;
    private const float Stagger = 0.2f;
    private const float TravelSeconds = 0.8f;

    private readonly CardFace m_Face;
    private readonly Button m_Button = new();
    private readonly Label m_AccusedName;
    private readonly Widget m_TurnButton;
    private readonly Widget m_Tick = Marker("TickImage", Icons.Tick, Palette.Yes);
    private readonly Widget m_Cross = Marker("CrossImage", Icons.Close, Palette.No);

    public EnvelopeCard(int index, MorvexCardCategory category, string accusedKey)
    {
        (Category, AccusedKey) = (category, accusedKey);
        // Centres the middle card: with a width of 200 and a gap of 48 the three sit at -248, 0
        // and 248.
        var place = (index - 1) * (Width + (IsPortrait ? 14f : 48f));
        var isCompanion = MainController.GameSettings.IsCompanionApp;
        var card = CardFace.Build(Width, out m_Face).Named($"EnvelopeCard{index + 1}")
            .With(m_Button, new ControlLook(m_Button), new UIButtonEvent(GameEvents.OnEnvelopeCardClicked(index)));
        Locator = Group(card).Sized(Width, Width * CardFace.Aspect);

        // A companion device draws neither envelope nor cards, so it has buttons in their place.
        m_TurnButton = MainButton(Terms.EnvelopeTurnCard).Named($"TurnCard{index + 1}")
            .With(new UIButtonEvent(GameEvents.OnEnvelopeCardClicked(index)));
        var plate = Column(Text(Terms.CategoryName(category), TextStyle.Small), Text(TextStyle.Name).High(52f).Giving(out m_AccusedName))
            .Gap(0f).Padded((8f, 28f, 8f, 6f)).OnPlate().Holding(m_Tick, m_Cross);
        Claim = Column(plate, isCompanion ? m_TurnButton : null).Gap(16f).Wide(Width)
            .At(Anchor.Centre, place, isCompanion ? -80f : (Width * CardFace.Aspect / 2f) + 28f).AttachedBy(Anchor.Top);
        // Needs Locator and Claim in place, because the clips take hold of them.
        Animator = BuildAnimator(index, place);
        Holder = Group(Locator).With(Animator);
    }

    public MorvexCardCategory Category { get; }

    /// <summary>Where the blackboard keeps the accused card of this category.</summary>
    public string AccusedKey { get; }

    /// <summary>Holds the card and its animator; it belongs between the halves of the envelope.</summary>
    public Widget Holder { get; }

    public Widget Claim { get; }

    public Animator Animator { get; }

    public bool CanBeTurned
    {
        // Both buttons send the same click event. Only a companion device has m_TurnButton in its
        // layout, and there the card's own button stays disabled.
        set => (m_Button.Enabled, m_TurnButton.Active) = (value && !MainController.GameSettings.IsCompanionApp, value);
    }

    private static float Width => IsPortrait ? 156f : 200f;

    private Widget Locator { get; }

    /// <summary>
    /// Leaves the result markers alone; HideResultMarker clears those.
    /// </summary>
    public void SetUp(MorvexCardMetaData? accused)
    {
        (m_Face.IsFaceUp, CanBeTurned) = (false, false);
        m_AccusedName.ShowTerm(accused?.m_CardDisplayName ?? "");
    }

    public void ShowFace(MorvexCardMetaData? card)
    {
        if (card is not null)
        {
            CardToSelectUI.Paint(m_Face, card);
        }
    }

    /// <summary>
    /// Raises one marker without lowering the other, so HideResultMarker has to run before a
    /// different verdict is shown.
    /// </summary>
    public void ShowResultMarker(bool isCorrect) => (isCorrect ? m_Tick : m_Cross).Active = true;

    public void HideResultMarker() => m_Tick.Active = m_Cross.Active = false;

    private static Widget Marker(string name, Sprite icon, Colour colour) => Group(Icon(icon, Palette.Night, 32f)).Named(name)
        .Sized(48f).At(Anchor.Top, 0f, -24f).Floating().With(new Image { Shape = new Shape(colour, 24f) }).PoppingIn().Hidden();

    private Animator BuildAnimator(int index, float place)
    {
        // The scale at which a card is 130 wide, used while it is in the envelope: 0.65 for a
        // width of 200.
        var inside = 130f / Width;
        // Card 0 moves from 0 to 0.8 s, card 1 from 0.2 to 1.0 s and card 2 from 0.4 to 1.2 s.
        var (start, end) = (index * Stagger, (index * Stagger) + TravelSeconds);
        var middle = (start + end) / 2f;
        var exit = new Clip(end).Set(Locator, Channel.Alpha, 1f)
            .Track(Locator, Channel.Y, (start, EnvelopeView.Rest), (middle, -80f, Ease.Out), (end, 0f))
            .Track(Locator, Channel.X, (middle - 0.1f, 0f), (end, place))
            .Track(Locator, Channel.Scale, (middle, inside), (end, 1f));
        // Roughly the exit in reverse: to the centre and down in size by the halfway point, then
        // into the envelope. The plate vanishes at once.
        var enter = new Clip(end).Set(Claim, Channel.Alpha, 0f)
            .Track(Locator, Channel.Y, (start, 0f), (middle, -80f), (end, EnvelopeView.Rest, Ease.In))
            .Track(Locator, Channel.X, (start, place), (middle, 0f))
            .Track(Locator, Channel.Scale, (start, 1f), (middle, inside));
        // The last card's clip is the longest, so if the cards start together one event stands for
        // all three.
        if (index == Last)
        {
            exit.Sending(end, GameEvents.OnCardsExitEnvelopeComplete);
            enter.Sending(end, GameEvents.OnCardsEnterEnvelopeComplete);
        }

        // The flipped event goes out at 0.25 s, when ScaleX is down to 0.02, so a listener can
        // change the face almost unseen. Enter gives way to Inside as soon as ExitEnvelope is
        // false, without waiting for its clip; lower that flag only once the cards are back, or
        // the completion event may not be sent.
        return new Animator()
            .State("Inside", new Clip(0f).Set(Locator, Channel.Alpha, 0f).Set(Claim, Channel.Alpha, 0f).Set(Locator, Channel.RotationZ, 0f))
            .State("Exit", exit)
            .State("Out", new Clip(0.8f).Track(Claim, Channel.Alpha, (0.5f, 0f), (0.8f, 1f)))
            .State("Wiggle", new Clip(1.4f, loops: true)
                .Track(Locator, Channel.RotationZ, (0f, 0f), (0.1f, -3f), (0.25f, 3f), (0.4f, -2f), (0.5f, 0f)))
            .State("Flip", new Clip(FlipSeconds).Set(Locator, Channel.RotationZ, 0f).Set(Claim, Channel.Alpha, 1f)
                .Track(Locator, Channel.ScaleX, (0f, 1f), (FlipSeconds / 2f, 0.02f, Ease.In), (FlipSeconds, 1f, Ease.Out))
                .Sending(FlipSeconds / 2f, GameEvents.OnCardFlipped(index))
                .Sending(FlipSeconds, GameEvents.OnCardFlipComplete(index)))
            .State("Enter", enter)
            .Go("Inside", "Exit", When.True(ExitEnvelope))
            .Go("Exit", "Out", When.Finished)
            .Go("Out", "Flip", When.True(Flip))
            .Go("Out", "Enter", When.True(EnterEnvelope))
            .Go("Out", "Wiggle", When.True(IsWiggling), When.Finished)
            .Go("Wiggle", "Flip", When.True(Flip))
            .Go("Enter", "Inside", When.False(ExitEnvelope));
    }
}
