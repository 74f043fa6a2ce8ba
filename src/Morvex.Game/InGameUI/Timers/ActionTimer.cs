/*
 * Starts the countdowns on the timed steps of a turn. SendActivateTimerEvent announces a step on
 * the event bus if timers are on; SetTimerActive listens for that, works out who must act and
 * begins that player's ActionHudTimer. It then begins either every registered timer, for a
 * revealed card, or the sheet's, if the local player is involved. A timer must have been added
 * through Register before the step is announced, or it is not found.
 */
namespace Qor.Morvex.UI;

/// <summary>The time limits on the steps of a turn, which apply in public online games.</summary>
public sealed class ActionTimer : Component
{
    /// <summary>Stands in for a player id on the sheet's countdown.</summary>
    public const int M_DADOSHEETINDEX = 955;

    private readonly List<ActionHudTimer> m_ActionTimers = [];

    /// <summary>
    /// The phase is static and outlives any one component, so it is cleared when the runtime stops
    /// as well as in OnCreate.
    /// </summary>
    static ActionTimer() => Runtime.Stopped += () => m_ActiveActionPhase = ActionType.Undefined;

    public enum ActionPhaseName
    {
        RollDice,
        PickMove,
        EndTurn,
        Suggestion,
        RevealCardToSuggested,
        Accusation,
        None,
    }

    /// <summary>In seconds. A step that is not listed has no limit.</summary>
    public static IReadOnlyDictionary<ActionType, int> m_TimesforPhases { get; } = new Dictionary<ActionType, int>
    {
        [ActionType.RollDice] = 15,
        [ActionType.MovePawn] = 30,
        [ActionType.EndTurn] = 20,
        [ActionType.SelectSuggestion] = 45,
        [ActionType.RespondSuggestion] = 15,
        [ActionType.SelectAccusationCards] = 40,
        [ActionType.RevealSuggestedCard] = 45,
    };

    /// <summary>The step whose countdown was begun last.</summary>
    public static ActionType m_ActiveActionPhase { get; set; }

    public static void SendActivateTimerEvent(ActionPhaseName nameOfPhase, ActionType newType)
    {
        // Nothing is announced for an idle step, nor for a computer player's EndTurn.
        if (MainController.GameSettings.TimersActive && newType != ActionType.Idle && !IsEndTurnAndAI(newType))
        {
            MainController.EventManager.SendEvent(GameEvents.ActionTimerBegin, newType);
        }
    }

    public static void EndActiveTimerEvent(ActionPhaseName nameOfPhase, ActionType newType, bool stopTimer)
    {
        // An idle step is reported as ended only when stopTimer is set. A computer player's
        // EndTurn is not filtered out here, as it is at the beginning.
        if (MainController.GameSettings.TimersActive && (newType != ActionType.Idle || stopTimer))
        {
            MainController.EventManager.SendEvent(GameEvents.ActionTimerEnd, newType);
        }
    }

    /// <summary>
    /// The step is tested first, so the current player is looked up only for EndTurn.
    /// </summary>
    public static bool IsEndTurnAndAI(ActionType type) => type == ActionType.EndTurn
        && MainController.GameSettings.GetPlayerInfoById(GameController.Current.CurrentPlayerId).Type == PlayerInfo.PlayerType.AI;

    /// <summary>The player who must act in a step.</summary>
    public static int IsActivePlayerCurrentOrResponding(ActionType type) => GameController.Current.GameData.GetAsInt(
        type == ActionType.RespondSuggestion ? GameKeys.CurrentRespondingPlayer : GameKeys.CurrentPlayerId);

    /// <summary>
    /// Also true on another player's turn, if the local player is the one who must answer the
    /// suggestion.
    /// </summary>
    public static bool IsPlayerIDLocal() => MainController.GameSettings.IsLocalPlayerIDCurrentPlayer()
        || MainController.GameSettings.GetLocalPlayerId() == IsActivePlayerCurrentOrResponding(ActionType.RespondSuggestion);

    public static void PassTimerUIInfo(ActionHudTimer timerUI, int maxTime, int playerID)
    {
        timerUI.PlayerID = playerID;
        timerUI.Begin(maxTime);
    }

    public void Register(ActionHudTimer timerUI) => m_ActionTimers.Add(timerUI);

    /// <summary>Every player announces every step, so a running countdown is never begun again.</summary>
    public void SetTimerActive(ActionType type)
    {
        var playerId = IsActivePlayerCurrentOrResponding(type);
        // Gives up if the step has no limit, the id is below 1, or the player has no live timer
        // whose object is inactive. That last test is what turns away repeated announcements. For
        // MovePawn with player 2 current, maxTime is 30 and the timer with key 2 is sought.
        if (!m_TimesforPhases.TryGetValue(type, out var maxTime) || playerId < 1 || TimerOf(playerId) is not { Object.Active: false } timer)
        {
            return;
        }

        m_ActiveActionPhase = type;
        PassTimerUIInfo(timer, maxTime, playerId);
        if (type == ActionType.RevealSuggestedCard)
        {
            // Everybody gets the same 45 seconds, each timer under its own key. The list includes
            // the timer begun just above.
            m_ActionTimers.ForEach(each => PassTimerUIInfo(each, maxTime, each.Key));
        }
        else if (IsPlayerIDLocal() && TimerOf(M_DADOSHEETINDEX) is { } sheetTimer)
        {
            PassTimerUIInfo(sheetTimer, maxTime, M_DADOSHEETINDEX);
        }
    }

    protected override void OnCreate()
    {
        m_ActiveActionPhase = ActionType.Undefined;
        this.Listen<ActionType>(GameEvents.ActionTimerBegin, SetTimerActive);
    }

    /// <summary>
    /// Destroyed timers may still be in the list, so they are passed over. Null if no live timer
    /// has the key.
    /// </summary>
    private ActionHudTimer? TimerOf(int playerId) => m_ActionTimers.Find(timer => !timer.IsDestroyed && timer.Key == playerId);
}
