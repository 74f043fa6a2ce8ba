/*
 * Turns what one game on this device goes through into reports. Observe runs once a frame, takes
 * up a game as soon as it has players, and then checks it for takeovers, a cut-off, its end, a
 * stall and the end screen; once that game is destroyed and the scene has settled, it reports the
 * return to the menus. Turn and takeover reports wait in m_Unsettled until the message queue has
 * nothing unconfirmed, while the others go out at once.
 */
using Morvex.Networking;

namespace Morvex.Playtest;

// What the attendant notices of a game.
public sealed partial class Attendant
{
    private const float StallSeconds = 600;
    private const int StallTurns = 600;

    private readonly List<Report> m_Unsettled = [];
    /// <summary>
    /// Keyed by plain player id and sorted, so that devices which noticed takeovers in a different
    /// order still write the same StateOf text.
    /// </summary>
    private readonly SortedDictionary<int, int> m_TakeoverPhases = [];
    private readonly HashSet<Report.News> m_ToldOnce = [];
    private readonly List<int> m_People = [];
    private readonly StallClock m_Stall = new();
    private GameController? m_Game;

    private void Observe()
    {
        // Waits for players to be there, because Watch lists the networked ones a single time.
        if (m_Game is null && MainController.GameController is { Players.NumPlayers: > 0 } started)
        {
            Watch(started);
        }

        if (m_Game is { IsDestroyed: false } game)
        {
            // Takeovers come first so that one seen now can be told in this same frame, and the
            // standing comes before the progress so that an end just noted keeps a stall from
            // being reported.
            NoteTakeovers(game);
            NoteStanding(game);
            NoteProgress(game);
            NoteEndScreen(game);
        }
        else if (m_Game is not null && MainController.IsSceneSettled)
        {
            TellOnce(new(Report.News.BackInMenu));
        }
    }

    private void Watch(GameController game)
    {
        var settings = MainController.GameSettings;
        m_Game = game;
        m_People.AddRange(settings.GetPlayerIds().Where(id => game.GetPlayerById(id) is { IsNetwork: true }));
        // The state is written down as the turn starts, since the game may have moved on by the
        // time the report is released.
        game.Listen(GameEvents.OnStartNextTurn, () =>
            m_Unsettled.Add(new(Report.News.Turn, game.GameData.GetAsInt(GameKeys.Turn), StateOf(game))));
        Stage.Find<InGameConnectionController>()?.OnReconnected += () =>
        {
            m_RejoinedAt = Clock.RealTime;
            Tell(new(Report.News.Rejoined));
        };
        var local = settings.GetLocalPlayerId();
        Tell(new(Report.News.Began, RuleState.Plain(local), settings.GetPlayerInfoById(local).UserName ?? ""));
    }

    /// <summary>
    /// The referee splits this text at "; " to list differences. A takeover of player 2 in phase 17
    /// ends it with "taken over in phase [2, 17]".
    /// </summary>
    private string StateOf(GameController game) => $"{RuleState.Of(game)}; taken over in phase {string.Join(',', m_TakeoverPhases)}";

    private void NoteTakeovers(GameController game)
    {
        foreach (var id in m_People)
        {
            // TryAdd fails once a seat is recorded, so the takeover is reported once and keeps its
            // first phase.
            if (game.GetPlayerById(id) is { IsAI: true }
                && m_TakeoverPhases.TryAdd(RuleState.Plain(id), game.GameData.GetAsInt(GameKeys.Phase)))
            {
                m_Unsettled.Add(new(Report.News.Takeover, RuleState.Plain(id)));
            }
        }
    }

    // A state that rests on a move of its own is the room's too only once the room has echoed that move.
    private void NoteStanding(GameController game)
    {
        var queue = MainController.MPMessageQueue;
        if (queue is { IsCutOff: true } && !m_ToldOnce.Contains(Report.News.Ended))
        {
            TellOnce(new(Report.News.CutOff, Text: Situation(game)));
        }
        else if (queue is { IsCutOff: false, HasUnconfirmed: false })
        {
            m_Unsettled.ForEach(Tell);
            m_Unsettled.Clear();
        }

        if ((game.IsGameOver || game.State == GameController.PhaseState.EndOfGameAllPlayerLost) && !m_ToldOnce.Contains(Report.News.Ended))
        {
            // The devices' texts must match word for word in CompareEnds, hence the plain id; -1
            // means that everyone lost.
            var accuser = game.IsGameOver ? RuleState.Plain(game.CurrentPlayerId) : -1;
            TellOnce(new(Report.News.Ended, Text: $"won by {accuser} in turn {game.GameData.GetAsInt(GameKeys.Turn)}"));
        }
    }

    private void NoteProgress(GameController game)
    {
        var (phase, turn) = (game.GameData.GetAsInt(GameKeys.Phase), game.GameData.GetAsInt(GameKeys.Turn));
        var waited = m_Stall.Note(phase, Clock.RealTime, IsPlaceHeld());
        // Turn 600 still passes and turn 601 counts as a stall, however briskly the phases change.
        if ((waited > StallSeconds || turn > StallTurns) && !m_ToldOnce.Contains(Report.News.Stalled))
        {
            TellOnce(new(Report.News.Stalled, Text: Situation(game)));
        }
    }

    /// <summary>
    /// Without a relay manager or a room this is false, so no place counts as held.
    /// </summary>
    private static bool IsPlaceHeld() => MainController.RelayManager?.Client.Room?.Members.Values.Any(member => member.IsInactive) == true;

    /// <summary>A public game ends on the score; a private or couch game on the result, the winner's banner or the others' dialog.</summary>
    private void NoteEndScreen(GameController game)
    {
        var isUp = m_Setup.Mode == OnlineMode.Public
            ? Stage.Find<DetectiveRankController>() is { IsOpen: true }
            : game.IsGameOver && Stage.Find<EndGameBannerController>() is { IsOpen: true };
        if (isUp)
        {
            TellOnce(new(Report.News.EndScreen, Text: Display.Describe()));
        }
    }

    private static string Situation(GameController game)
    {
        var (phase, turn) = (game.GameData.GetAsInt(GameKeys.Phase), game.GameData.GetAsInt(GameKeys.Turn));
        return $"turn {turn}, phase {phase}, {game.State}, {RunningActions.Describe(game)}. {Display.Describe()}";
    }

    private void TellOnce(Report report)
    {
        // Only the kind is compared, so the first text of a kind is the one that is told.
        if (m_ToldOnce.Add(report.What))
        {
            Tell(report);
        }
    }
}
