namespace Qor.Morvex.Multiplayer;

/// <summary>A seat on a phone, where a tap moves an AI on to the next level.</summary>
public sealed class RelayLobbyEntryLocalMobileUI(LobbyEntryParts parts, Button difficulty, Label difficultyText)
    : RelayLobbyEntryBaseUI(parts)
{
    public void AIDifficultyChanged() => AdvanceDifficulty();

    public void SetCharacterSelectButtonInteractable(bool isInteractable) => Parts.CharacterSelectButton.Interactable = isInteractable;

    public void DisplayAIDifficultySelect(bool isOffered) => difficulty.Interactable = isOffered;

    public override void SetAIDifficulty(int level)
    {
        base.SetAIDifficulty(level);
        difficultyText.ShowTerm(GetNextDifficultyLevel(advance: false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        difficulty.Clicked += AIDifficultyChanged;
    }
}
