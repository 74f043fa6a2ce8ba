namespace Qor.Morvex.Multiplayer;

public partial class MultiplayerLobbyEntryNetworkAndAIController
{
    private const float k_UnusedSeatAlpha = 0.35f;

    public enum AI_STATE
    {
        NONE_HOST,

        /// <summary>A guest's row that has shown another player. Only <see cref="RESET_ALL"/> leaves it.</summary>
        NONE_NOT_HOST,
        PRE_ADD,
        ADDED,
        REMOVED,
        CLIENT_ADD_AI,
        CHANGE_CHARACTER_SKIN,
        UPDATE_ADDED_AI_HOST,
        EMPTY_SPOT_HOST,
        EMPTY_SPOT_POST_LOCK_NOT_HOST,
        UPDATE_ADDED_AI_NOT_HOST,
        UPDATE_OPPONENT_GRAPHICS,
        RESET_ALL,
    }

    public AI_STATE AiState { get; private set; }

    public void GoToAiState(AI_STATE state)
    {
        if (AiState == AI_STATE.NONE_NOT_HOST && state != AI_STATE.RESET_ALL)
        {
            return;
        }

        AiState = state;
        switch (state)
        {
            case AI_STATE.NONE_HOST or AI_STATE.NONE_NOT_HOST or AI_STATE.UPDATE_OPPONENT_GRAPHICS or AI_STATE.RESET_ALL:
                SetUpForAI(canAdd: false);
                break;
            case AI_STATE.PRE_ADD or AI_STATE.EMPTY_SPOT_HOST:
                SetUpForAI(canAdd: true);
                break;
            case AI_STATE.EMPTY_SPOT_POST_LOCK_NOT_HOST:
                SetUpForAI(canAdd: false);
                Parts.Seat.Alpha = k_UnusedSeatAlpha;
                break;
            case AI_STATE.UPDATE_ADDED_AI_HOST or AI_STATE.UPDATE_ADDED_AI_NOT_HOST:
                AiUI(isHost: state == AI_STATE.UPDATE_ADDED_AI_HOST);
                break;
            case AI_STATE.ADDED:
                Difficulty = 0;
                AiUI(isHost: true);
                Send(GameEvents.PrivateGameAICharSelect, (NoAi, Difficulty));
                break;
            case AI_STATE.CHANGE_CHARACTER_SKIN:
                Send(GameEvents.PrivateGameAICharSelect, (AiId, Difficulty));
                break;
            case AI_STATE.REMOVED:
                Send(GameEvents.MPPrivateLobbyAiRemoved, networkID);
                break;
        }
    }

    /// <summary>Shows an AI seat, which only the host can change.</summary>
    protected virtual void AiUI(bool isHost)
    {
        SetUpForAI(canAdd: false);
        Parts.CharacterSelectButton.Object.Active = Parts.Difficulty.Interactable = isHost;
        Parts.RemoveAIButton.Object.Active = isHost && !CanNotRemoveAI;
        (Parts.Difficulty.Object.Active, Parts.ReadyTick.Active) = (true, false);
        Parts.PlayerName.ShowTerm(Terms.LobbyAIPlayer);
        ShowProfile(null, Icons.Settings);
        UpdateAiDifficulty();
    }

    private void SetUpForAI(bool canAdd)
    {
        EnableButton(true);
        (Parts.Seat.Alpha, Parts.AddAIButton.Object.Active) = (1f, canAdd);
        Parts.CharacterSelectButton.Object.Active = Parts.RemoveAIButton.Object.Active = Parts.Difficulty.Object.Active = false;
    }
}
