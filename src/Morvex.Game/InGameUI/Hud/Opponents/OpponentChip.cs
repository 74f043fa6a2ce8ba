using static Qor.Morvex.UI.SecondaryPlayerView;

namespace Qor.Morvex.UI;

/// <summary>
/// The widgets of one opponent: a pill with a portrait, a name and whereabouts, or the portrait alone where room is short.
/// </summary>
public sealed class OpponentChip
{
    public const float Height = 48f;
    public const float FullWidth = 144f;
    public const int FocusPriority = -3;
    public const int PeekFocusPriority = 10;

    private readonly Widget m_Captions;
    private readonly Widget m_Glow = Outline(Palette.Brass);
    private readonly Widget m_Invitation = Outline(Palette.Mint);

    /// <param name="toolTip">The panel that says what a chip's small hand is, shared by all the chips.</param>
    public OpponentChip(ToolTipDelayed toolTip)
    {
        View = new SecondaryPlayerView(this);
        HandTip = new ToolTipDelayedController(toolTip);
        HandTip.HoverEntered += () => HandTip.LocalisedTerm = View.DescribeHand();
        var medallion = Medallion(Height - 4f, out var portrait, out var ring);
        var name = Text(TextStyle.Strong.At(14f)).Left().OneLine().High(18f).Giving(out Label label);
        var status = Text(TextStyle.Small).Left().High(21f).Giving(out Label whereabouts);
        // The longest names, in kana as エルヴァトン, fit only a size smaller in the room that the rounded end leaves.
        (label.MinSize, whereabouts.MinSize, whereabouts.LineHeight) = (12f, 10f, 1f);
        (Portrait, Ring, Name) = (portrait, ring, label);
        // Clear of the rounded end of the pill, over whose rim a long room's name would run.
        m_Captions = Column(name, status).Gap(0f).Justified(Align.Centre).Filling((Height + 6f, 0f, Height / 4f, 0f));

        var head = Group(medallion, HandLocator, ClosedHandLocator).Sized(Height).At(Anchor.Left);
        (ShowCardLocator, ShowLocalCardLocator) = (Landing("ShowCardLocator", head), Landing("ShowLocalCardLocator", head));
        head.Holding(Marks.Root, new Widget("BoosterEffects").With(BoosterEffects, Emote));
        head.Holding(ActionHudTimerView.ForOpponent(() => View.PlayerNumber).At(Anchor.TopLeft, -6f, -6f));
        Animator = Animate(medallion);
        Root = Group(m_Glow, m_Invitation, m_Captions, head).Named("Opponent").OnPanel(Height).AsButton(View.OnPlayerClicked)
            .Tuned<Button>(button => button.FocusPriority = FocusPriority).With(Animator, View, new PlayerWhereabouts(View, whereabouts), HandTip);
    }

    public Widget Root { get; }

    public SecondaryPlayerView View { get; }

    public Image Portrait { get; }

    public Image Ring { get; }

    public Label Name { get; }

    /// <summary>Says, on hover of the chip or of its cards, how many cards the player holds and what a press does with them.</summary>
    public ToolTipDelayedController HandTip { get; }

    public PortraitMarks Marks { get; } = new(22f);

    public Animator Animator { get; }

    public SecondaryPlayerBoosterEffects BoosterEffects { get; } = new();
    public ActiveBoosterEmote Emote { get; } = new();

    public Widget HandLocator { get; } = new Widget("HandLocator").Sized(0f);

    public Widget ClosedHandLocator { get; } = new Widget("ClosedHandLocator").Sized(0f).At(Anchor.Centre, -19f, 17f);

    public CardLocator ShowCardLocator { get; }

    public CardLocator ShowLocalCardLocator { get; }

    public void Place(float x, float y, bool isCompact)
    {
        Root.Sized(isCompact ? Height : FullWidth, Height).At(Anchor.Top, x, y);
        m_Captions.Active = !isCompact;
    }

    private static Widget Outline(Colour colour) => new Widget("Outline") { Alpha = 0f }.With(
        new Image { Shape = new Shape(Colour.Clear, Height, Stroke: colour.WithAlpha(0.6f), StrokeWidth: 4f, Softness: 5f), Inset = -2f },
        new Image { Shape = new Shape(Colour.Clear, Height, Stroke: colour, StrokeWidth: 2f) });

    private static CardLocator Landing(string name, Widget head)
    {
        var locator = CardLocator.Create(name, head);
        locator.Pose(new Vector3(6f, 70f, 0f), -6f, 0.55f);
        locator.IsTintColor = true;
        return locator;
    }

    private Animator Animate(Widget medallion)
    {
        var waiting = Pose(new Clip(1f, loops: true), 1f, 0f)
            .Track(medallion, Channel.Scale, (0f, 1f), (0.5f, 1.12f, Ease.InOut), (1f, 1f, Ease.InOut));
        var turn = Pose(new Clip(0.4f), 1f, 0f)
            .Track(medallion, Channel.Scale, (0f, 1f), (0.2f, 1.25f, Ease.Out), (0.4f, 1.1f, Ease.InOut));
        var invited = Pose(new Clip(1f, loops: true), 0f, 1f).Track(m_Invitation, Channel.Alpha, (0f, 1f), (0.5f, 0.4f), (1f, 1f));
        return new Animator().State("Idle", Pose(new Clip(0f), 0f, 0f)).State("Turn", turn).State("Waiting", waiting)
            .State("Highlighted", invited)
            .GoFromAnywhere("Highlighted", When.True(IsHighlighted))
            .GoFromAnywhere("Waiting", When.False(IsHighlighted), When.True(IsWaiting))
            .GoFromAnywhere("Turn", When.False(IsHighlighted), When.False(IsWaiting), When.True(IsPlayerTurn))
            .GoFromAnywhere("Idle", When.False(IsHighlighted), When.False(IsWaiting), When.False(IsPlayerTurn));

        Clip Pose(Clip clip, float glow, float invitation) =>
            clip.Set(m_Glow, Channel.Alpha, glow).Set(m_Invitation, Channel.Alpha, invitation).Set(medallion, Channel.Scale, 1f);
    }
}
