namespace Qor.Morvex.Multiplayer;

/// <summary>The row of another player or of an AI in landscape, where the difficulty is picked from a drop-down.</summary>
public sealed class MultiplayerLobbyEntryNetworkAndAIControllerSteam(LobbyEntryParts parts, LobbyFigure figure, Dropdown aiDropdown)
    : MultiplayerLobbyEntryNetworkAndAIController(parts)
{
    public event Callback? SelectedThis;

    public bool AISlot => IsAddedAi;

    public override void UpdateVisuals(VisualsData visuals)
    {
        base.UpdateVisuals(visuals);
        figure.Show(visuals, Parts);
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
        if (AISlot)
        {
            base.RemoveAiButton();
        }
    }

    public void SetAIDifficulty(int level)
    {
        Difficulty = level - 1;
        CycleAiDifficulty();
    }

    public void LocaliseWaitingOrAddAI(bool isPrivateHost) => Parts.Vacancy.ShowTerm(isPrivateHost ? Terms.LobbyAddAI : Terms.LobbyWaitingShort);

    public void ThisElementSelected() => SelectedThis?.Invoke();

    protected override void AiUI(bool isHost)
    {
        base.AiUI(isHost);
        Parts.ReadyTick.Active = !isHost;
    }

    protected override void UpdateAiDifficulty() => aiDropdown.Value = Math.Clamp(Difficulty, 0, aiDropdown.Options.Count - 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        aiDropdown.Options = RelayLobbyEntryBaseUI.DifficultyNames;
        aiDropdown.Changed += SetAIDifficulty;
        Parts.AddAIButton.Focused += ThisElementSelected;
        Parts.CharacterSelectButton.Focused += ThisElementSelected;
    }
}
