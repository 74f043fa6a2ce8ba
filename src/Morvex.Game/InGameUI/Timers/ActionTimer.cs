namespace Qor.Morvex.UI;

/// <summary>The time limits on the steps of a turn, which apply in public online games.</summary>
public sealed class ActionTimer : Component
{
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
        if (MainController.GameSettings.TimersActive && newType != ActionType.Idle && !IsEndTurnAndAI(newType))
        {
            MainController.EventManager.SendEvent(GameEvents.ActionTimerBegin, newType);
        }
    }

    public static void EndActiveTimerEvent(ActionPhaseName nameOfPhase, ActionType newType, bool stopTimer)
    {
        if (MainController.GameSettings.TimersActive && (newType != ActionType.Idle || stopTimer))
        {
            MainController.EventManager.SendEvent(GameEvents.ActionTimerEnd, newType);
        }
    }

    public static bool IsEndTurnAndAI(ActionType type) => type == ActionType.EndTurn
        && MainController.GameSettings.GetPlayerInfoById(GameController.Current.CurrentPlayerId).Type == PlayerInfo.PlayerType.AI;
}
