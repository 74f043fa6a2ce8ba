/*
 * Shows one lobby row as another player, an AI or a vacant seat. The overrides for these states
 * end in SlotFilled or SlotVacant, which switch the waiting text, the top section and the
 * drop-down together. Changes of difficulty are let through by AISlot, which reads m_AddedAI, so
 * that flag has to be current before inherited code runs. A pick from the drop-down goes through
 * SetAIDifficulty into the same step that CycleAiDifficulty offers.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>The row of another player or of an AI in landscape, where the difficulty is picked from a drop-down.</summary>
public sealed class MultiplayerLobbyEntryNetworkAndAIControllerSteam(LegacyRowParts parts, LobbySeatButton seatButton, LobbyFigure figure)
    : MultiplayerLobbyEntryNetworkAndAIController(parts, seatButton)
{
    private bool m_AddedAI;

    public event Callback? SelectedThis;

    /// <summary>Holds the profile picture and the name.</summary>
    public required SceneObject TopSection { get; init; }

    public required Label WaitingText { get; init; }

    public required Dropdown AiDropdown { get; init; }

    public required Label AddAiButtonText { get; init; }

    /// <summary>
    /// Without IsAddedAi the other three do not matter; with it, a filled slot, the host's flag or
    /// an AI that cannot be removed is enough.
    /// </summary>
    public bool AISlot => IsAddedAi && (!SlotEmpty || m_AddedAI || CanNotRemoveAI);

    public override void UpdateVisuals(VisualsData visuals)
    {
        // Taken before the base call, so that an override reached from there sees AISlot for the
        // seat as it is now.
        m_AddedAI = IndividualPlayerLobbyData.IsHostAdded(visuals.m_NetID);
        base.UpdateVisuals(visuals);
        figure.Show(visuals);
        AddAiButtonText.ShowTerm(AiState == AI_STATE.UPDATE_ADDED_AI_HOST ? Terms.ChooseAICharacter : Terms.LobbyRowAddAI);
    }

    public override void SetToEmptyWaiting(bool isPrivateHost)
    {
        base.SetToEmptyWaiting(isPrivateHost);
        figure.Hide();
        SlotVacant(isWaiting: true);
    }

    public override void CycleAiDifficulty()
    {
        if (AISlot)
        {
            base.CycleAiDifficulty();
        }
    }

    public override void RemoveAiButton()
    {
        if (m_AddedAI)
        {
            // Cleared before the base call, so a second press does nothing until the flag is set
            // again.
            m_AddedAI = false;
            base.RemoveAiButton();
        }
    }

    public void SetAIDifficulty(int level)
    {
        // Set one short because a cycle step follows: picking level 2 stores 1 and then steps.
        NextAiTypeCounter = level - 1;
        CycleAiDifficulty();
    }

    public void LocaliseWaitingOrAddAI(bool isPrivateHost) =>
        WaitingText.ShowTerm(isPrivateHost ? Terms.LobbyRowAddAI : Terms.LobbyWaitingShort);

    public void ThisElementSelected() => SelectedThis?.Invoke();

    protected override void SetUpForAI(bool canAdd)
    {
        base.SetUpForAI(canAdd);
        SlotFilled();
    }

    protected override void NotHost()
    {
        SeatButton.SetInteractable(false);
        AiDropdown.Object.Active = false;
    }

    protected override void SetToEmptyHostSpot()
    {
        base.SetToEmptyHostSpot();
        Parts.Subtitle.Object.Active = false;
        SlotVacant(isWaiting: false);
    }

    protected override void EmptySpotPostLockClient()
    {
        AlphaElements(isGrey: true);
        SeatButton.SetInteractable(false);
        SlotVacant(isWaiting: false);
    }

    protected override void DisplayOpponent(bool isLocked, bool isHost)
    {
        base.DisplayOpponent(isLocked, isHost);
        AiDropdown.Interactable = false;
        SlotFilled();
    }

    protected override void AddedAi()
    {
        m_AddedAI = true;
        base.AddedAi();
    }

    protected override void AiUI(bool isHost)
    {
        base.AiUI(isHost);
        (AiDropdown.Interactable, Parts.ReadyUpTick.Active) = (isHost, !isHost);
        SlotFilled();
    }

    protected override void UpdateAiDifficulty()
    {
        if (AISlot)
        {
            AiDropdown.Value = NextAiTypeCounter;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The options go in before the handler is attached, so filling them cannot reach
        // SetAIDifficulty.
        AiDropdown.Options = RelayLobbyEntryBaseUI.DifficultyNames;
        AiDropdown.Changed += SetAIDifficulty;
        AiDropdown.Focused += ThisElementSelected;
        SeatButton.Control.Focused += ThisElementSelected;
    }

    private void SlotFilled() => (WaitingText.Object.Active, TopSection.Active, AiDropdown.Object.Active) = (false, true, IsAddedAi);

    private void SlotVacant(bool isWaiting)
    {
        // The loading sprite follows the waiting text, so a vacant seat that waits for nobody
        // shows neither.
        WaitingText.Object.Active = Parts.LoadingAnimatedSprite.Active = isWaiting;
        TopSection.Active = AiDropdown.Object.Active = false;
    }
}
