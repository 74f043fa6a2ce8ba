namespace Morvex.Playtest;

/// <summary>
/// Plays the local seat with nothing but the pointer and the keys, from what its own sheet says. It never runs a frame itself, so
/// whoever owns the clock can let it act before each one.
/// </summary>
public sealed partial class Robot(int seed)
{
    private const float ThinkingSeconds = 0.4f;

    // Whatever lies over the table is put away first.
    private static readonly string[] s_WaysBack = ["Resume", "Stay", "No", "Got it", "CancelMark", "Close"];
    private static readonly string[] s_WaysOn =
    [
        "Main menu", "OK", "Stay and watch", "Continue", "Tray", "Make a suggestion",
        "TurnCard1", "TurnCard2", "TurnCard3", "EnvelopeCard1", "EnvelopeCard2", "EnvelopeCard3",
    ];

    private readonly Random m_Random = new(seed);
    private Key? m_Held;
    private double m_NextLook;

    /// <summary>Also presses random controls and keys at random moments, short of quitting.</summary>
    public bool IsChaotic { get; init; }

    private static GameController Game => GameController.Current;

    private static int PlayerId => MainController.GameSettings.GetLocalPlayerId();

    /// <summary>Call once before every frame.</summary>
    public void Act()
    {
        if (m_Held is { } key)
        {
            Controls.FeedKey(key, down: false);
            m_Held = null;
        }
        else if (MainController.IsIngame && MainController.GameController is not null && !ContinueErrand())
        {
            if (IsChaotic && m_Random.NextDouble() < MischiefPerFrame)
            {
                MakeMischief();
            }
            else if (Clock.RealTime >= m_NextLook)
            {
                m_NextLook = Clock.RealTime + ThinkingSeconds;
                NoteSilence();
                Play(new Glance());
            }
        }
    }

    private static bool IsAskedTo(ActionType type) => Game.HasGameStarted && Game.GetPlayerById(PlayerId) is { } player
        && player.ActiveActions.Any(action => action.Type == type && action.State == Action.ActionState.WaitForInteraction);

    private bool Play(Glance screen) =>
        Click(screen.Find(s_WaysBack))
        || PlayHints(screen)
        || (IsAskedTo(ActionType.InitiateAccusation) && HasSolvedIt && Click(screen.Find("Accuse")))
        || (IsAskedTo(ActionType.SelectAccusationCards) && Accuse(screen))
        || (IsAskedTo(ActionType.SelectSuggestion) && NameCards(screen, "Suggest"))
        || (IsAskedTo(ActionType.RespondSuggestion) && Click(screen.Find(card => card.Object.Get<CardView>() is { CanPlayerCard: true })))
        || (IsAskedTo(ActionType.MovePawn) && Move())
        || Click(screen.Find(s_WaysOn))
        || Click(screen.Find("End turn"))
        || Click(screen.Find("CloseNotes", "Close hand"))

        // A lesson that waits on what lies under something else, as the dice under a hint card played as the turn began.
        || Click(screen.Find("Shield"));

    private bool Click(Control? control) =>
        control?.ClickPoint() is { } point && (Pilot is null ? ClickAt(point) : SteerTo(Pilot, control));

    private bool ClickAt(Vector2 point)
    {
        Controls.FeedPointer(point);
        return Press(Key.PointerPrimary);
    }

    private bool Press(Key key)
    {
        Controls.FeedKey(key, down: true);
        m_Held = key;
        return true;
    }
}
