/*
 * Drives a row's controls through GoToAiState, which stores the state, shows the plate and runs
 * that state's step. UpdateVisuals picks the state from the seat's data, and presses move it to
 * ADDED, CHANGE_CHARACTER_SKIN or REMOVED. The steps of those three send a request on the event
 * bus and leave the list of seats to whoever answers.
 */
namespace Qor.Morvex.Multiplayer;

// Each state has a step, which sets the row's controls for it.
public partial class MultiplayerLobbyEntryNetworkAndAIController
{
    private const float k_GreyAlpha = 0.5f;

    public enum AI_STATE
    {
        NONE_HOST,

        /// <summary>A guest's row that has shown another player. Only <see cref="RESET_ALL"/> leaves it.</summary>
        NONE_NOT_HOST,
        PRE_ADD,
        ADDED,
        REMOVED,
        /// <summary>
        /// Has no step: the state is stored and the plate shown, and the controls stay as they
        /// were.
        /// </summary>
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
        // UpdateVisuals has already shown the new data by now and just the change of state is
        // refused, so a guest's row needs ResetAll before it can become an AI's.
        if (AiState == AI_STATE.NONE_NOT_HOST && state != AI_STATE.RESET_ALL)
        {
            return;
        }

        (AiState, Parts.BG.Active) = (state, true);
        // The state is stored before the step runs, because a step can send an event that brings
        // this row back here with a newer state. Stored afterwards, the older state would
        // overwrite it.
        Callback? step = state switch
        {
            AI_STATE.NONE_HOST => () => SetUpForAI(canAdd: false),
            AI_STATE.PRE_ADD => () => SetUpForAI(canAdd: true),
            AI_STATE.NONE_NOT_HOST or AI_STATE.RESET_ALL => NotHost,
            AI_STATE.ADDED => AddedAi,
            AI_STATE.REMOVED => RemoveAI,
            AI_STATE.CHANGE_CHARACTER_SKIN => ChangeAISkin,
            AI_STATE.UPDATE_ADDED_AI_HOST => AiDetailsReceivedIsHost,
            AI_STATE.UPDATE_ADDED_AI_NOT_HOST => DisplayAiForClient,
            AI_STATE.EMPTY_SPOT_HOST => SetToEmptyHostSpot,
            AI_STATE.EMPTY_SPOT_POST_LOCK_NOT_HOST => EmptySpotPostLockClient,
            AI_STATE.UPDATE_OPPONENT_GRAPHICS => () => DisplayOpponent(m_LobbyLocked, m_IsHost),
            _ => null,
        };
        step?.Invoke();
    }

    protected virtual void SetUpForAI(bool canAdd)
    {
        seatButton.Show(canAdd, canAdd);
        seatButton.ShowSymbol(canAdd ? Icons.Plus : null);
        AiButtons?.Hide();
        (Parts.ProfilePic.Sprite, Parts.ReadyUpTick.Active) = (ProfilePictures.Person, false);
    }

    protected virtual void NotHost() => SetUpForAI(canAdd: false);

    protected virtual void SetToEmptyHostSpot()
    {
        SetUpForAI(canAdd: true);
        ShowName(false);
        (Parts.LoadingAnimatedSprite.Active, Parts.Subtitle.Object.Active) = (false, true);
        // Show hides the subtitle of a row without an id, so it had to be switched on again to
        // carry this offer.
        Parts.Subtitle.ShowTerm(Terms.LobbyRowAddAI);
    }

    protected virtual void EmptySpotPostLockClient() => Parts.BG.Active = false;

    /// <summary>
    /// The control is hidden even when isLocked is true, as it cannot be pressed; IsShown then only
    /// lets a symbol appear.
    /// </summary>
    protected virtual void DisplayOpponent(bool isLocked, bool isHost) => seatButton.Show(isLocked, isInteractable: false);

    /// <remarks>The request goes last: the lobby answers it at once, by filling every row anew.</remarks>
    protected virtual void AddedAi()
    {
        // Goes first, because the request carries NextAiTypeCounter, which may still hold an
        // earlier level.
        InitialiseAiDifficulty();
        AiUI(isHost: true);
        ShowName(false);
        Send(GameEvents.PrivateGameAICharSelect, (NoAi, NextAiTypeCounter));
    }

    /// <summary>Shows an AI seat, which only the host can change. The dice stand for a character that will be drawn.</summary>
    protected virtual void AiUI(bool isHost)
    {
        seatButton.Show(isShown: true, isHost);
        seatButton.ShowSymbol(SlotEmpty ? Icons.Dice : null);
        AiButtons?.Show(canChange: isHost, canRemove: isHost && !CanNotRemoveAI);
        (Parts.ProfilePic.Sprite, Parts.ReadyUpTick.Active) = (ProfilePictures.AI, false);
        UpdateAiDifficulty();
    }

    protected void AlphaElements(bool isGrey) => Parts.BG.Alpha = isGrey ? k_GreyAlpha : 1f;

    private void AiDetailsReceivedIsHost() => AiUI(isHost: true);

    private void DisplayAiForClient() => AiUI(isHost: false);

    private void ChangeAISkin() => Send(GameEvents.PrivateGameAICharSelect, (AiId, NextAiTypeCounter));

    /// <summary>
    /// Clears nothing here: the row keeps its networkID until the next update.
    /// </summary>
    private void RemoveAI() => Send(GameEvents.MPPrivateLobbyAiRemoved, networkID);
}
