namespace Qor.Morvex.Multiplayer;

/// <summary>A seat on a phone, where a tap moves an AI on to the next level.</summary>
public sealed class RelayLobbyEntryLocalMobileUI(LobbyEntryParts parts, Button difficulty, Label difficultyText)
    : RelayLobbyEntryBaseUI(parts)
{
    public void AIDifficultyChanged() => AdvanceDifficulty();

    public void SetCharacterSelectButtonInteractable(bool isInteractable) => Parts.CharacterSelectButton.Interactable = isInteractable;

    public void DisplayAIDifficultySelect(bool isOffered) => difficulty.Interactable = isOffered;

    /// <summary>Until a character is chosen, the player's own seat shows a figure.</summary>
    public void SetPlayerCharacterSelectButtonSprite() => ShowPlaceholder(Icons.Person);

    /// <summary>Until a character is chosen, every other seat shows a question mark.</summary>
    public void SetUnassignedCharacterSelectButtonSprite() => ShowPlaceholder(Icons.Question);

    public override void AddPlayerEntry(bool isLocal)
    {
        base.AddPlayerEntry(isLocal);
        if (isLocal)
        {
            SetPlayerCharacterSelectButtonSprite();
        }
        else
        {
            SetUnassignedCharacterSelectButtonSprite();
        }
    }

    public override void AddAIEntry(bool isMaster)
    {
        base.AddAIEntry(isMaster);
        SetUnassignedCharacterSelectButtonSprite();
    }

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

    private void ShowPlaceholder(Sprite icon) => Parts.Unassigned.Require<Image>().Sprite = icon;
}
