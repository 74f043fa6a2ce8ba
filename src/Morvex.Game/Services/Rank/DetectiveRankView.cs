/*
 * Builds the widgets of the score dialog, ties its buttons and clips to a controller, and exposes
 * the parts that the controller fills. Build makes the view, whose constructor makes the
 * controller, and the two hold on to each other. The controller sets the isOpen flag on the
 * animator, whose Open clip calls back to start the count, and it switches between the solo and
 * online layouts by setting States.
 */
using static Qor.Morvex.Services.DetectiveRankController;

namespace Qor.Morvex.Services;

/// <summary>The objects of the score dialog, in its solo and its online layout.</summary>
public sealed class DetectiveRankView
{
    // The canvas states.
    public const string Solo = "Solo";
    public const string Online = "Online";

    private static readonly TextStyle s_Caption = TextStyle.Small.In(Palette.FadedInk);

    private readonly DetectiveRankController m_Controller;
    private readonly Widget m_Root;

    private DetectiveRankView()
    {
        // Hands over a view that is only partly built: Medals, MedalParticles and TopScoreStamp
        // are still null, so the controller must not read them while it is being constructed.
        m_Controller = new DetectiveRankController(this);
        var medal = DetectiveMedalController.Build(out var medals);
        // Hidden until a medal is won, since showing it starts the burst. The delay of 0.6 matches
        // the moment at which the medal reaches full size in the Open clip.
        MedalParticles = Confetti.Build(() => m_Controller.PlaySFX(DRScreenSFX.MedalConfettiBurst), delay: 0.6f).Hidden();
        TopScoreStamp = TopScoreStampUI.Build(m_Controller).At(Anchor.TopRight, 20f, -14f).Floating();
        // Solo play shows the stored best under the score, and online play the level bar, each
        // picked by its UIActiveOnState.
        var scores = Column(
            Column(ScoreTitle.Widget, Score.Widget).Gap(0f),
            Fact(Terms.RankBestScore, BestScore).With(new UIActiveOnState(Solo)),
            PlayerLevelBar.Build(countsUp: true, Palette.Ink).With(new UIActiveOnState(Online)));
        var dialog = Dialog(
            Terms.RankTitle,
            Row(medal.Holding(MedalParticles), scores.Wide(220f)).Gap(32f).Justified(Align.Centre).Aligned(Align.Centre),
            Rule(Palette.AgedPaper),
            Row(
                Fact(Terms.RankTime, Time).Growing(),
                Fact(Terms.RankRounds, Rounds).Growing(),
                Fact(Terms.RankDifficulty, Difficulty).Growing().With(new UIActiveOnState(Solo)),
                Fact(Terms.RankPlayers, Players).Growing().With(new UIActiveOnState(Online)),
                Fact(Terms.RankGamesPlayed, GamesPlayed).Growing()),
            Row(
                QuietButton(Terms.RankLeaderboard, m_Controller.OnLeaderboardButtonPressed, Icons.Podium).Growing(),
                MainButton(Terms.RankMainMenu, m_Controller.OnMainMenuButtonPressed).Growing()).Gap(16f),
            m_Controller.FacebookPageUrl is "" ? null : QuietButton(Terms.RankFollow, m_Controller.OnFacebookButtonPressed),
            TopScoreStamp);
        // The count starts at 0.7, the end of the Open clip. Without that last call the dialog
        // would stay in Open_WaitingForTick with a score of 0.
        Animator
            .State("Closed", new Clip(0f).Set(dialog, Channel.Active, 0f))
            .State("Open", new Clip(0.7f).Set(dialog, Channel.Active, 1f)
                .Track(medal, Channel.Scale, (0.2f, 0f), (0.6f, 1f, Ease.OutBack))
                .At(0f, () => m_Controller.PlaySFX(DRScreenSFX.ScreenTextEnter))
                .At(0.3f, () => m_Controller.PlaySFX(DRScreenSFX.Medal))
                .At(0.7f, m_Controller.OnScoreTickStart))
            .Go("Closed", "Open", When.True(OpenFlag))
            .Go("Open", "Closed", When.False(OpenFlag));
        ScoreTitle.ShowTerm(Terms.RankScore);
        Medals = medals;
        // Hidden until ShowDialog makes the object active. The controller has to sit on this
        // widget, because the Object it activates is the one that also carries the animator.
        m_Root = Layer("DetectiveRank", Layers.Dialogs - 10, Shield(), dialog).With(Animator, AudioSource, States, m_Controller).Hidden();
    }

    /// <summary>
    /// Initialised before the constructor body runs, like the labels below, which is why the body
    /// can already place them.
    /// </summary>
    public Animator Animator { get; } = new();

    public AudioSource AudioSource { get; } = new();

    public UICanvasStateMachine States { get; } = new(Solo);

    public DetectiveMedalController Medals { get; }

    public Widget MedalParticles { get; }

    public Widget TopScoreStamp { get; }

    public Label ScoreTitle { get; } = Value(22f);

    public Label Score { get; } = Value(64f);

    public Label BestScore { get; } = Value();

    public Label Time { get; } = Value();

    public Label Rounds { get; } = Value();

    public Label Difficulty { get; } = Value();

    public Label Players { get; } = Value();

    public Label GamesPlayed { get; } = Value();

    public static Widget Build(out DetectiveRankController controller)
    {
        var view = new DetectiveRankView();
        controller = view.m_Controller;
        return view.m_Root;
    }

    /// <summary>
    /// Returns the label component rather than its widget, so that the controller can write to it
    /// while the layout takes its Widget.
    /// </summary>
    private static Label Value(float size = 20f) => Text(TextStyle.Strong.In(Palette.Ink).At(size)).OneLine().Require<Label>();

    // Set at the foot of their column, the values stay in line when a caption takes two lines.
    private static Widget Fact(string caption, Label value) => Column(Text(caption, s_Caption), value.Widget).Gap(2f).Justified(Align.End);
}
