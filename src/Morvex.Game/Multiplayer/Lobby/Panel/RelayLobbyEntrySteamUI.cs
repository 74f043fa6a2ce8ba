namespace Qor.Morvex.Multiplayer;

/// <summary>A seat on the desktop, where an AI's level is picked from a drop-down.</summary>
public sealed class RelayLobbyEntrySteamUI(LobbyEntryParts parts, Image characterBackground, Dropdown difficulty)
    : RelayLobbyEntryLandscapeUI(parts, characterBackground)
{
    public override void SetAIDifficulty(int level) => difficulty.Value = level;

    public void SetAIDifficultyDropdownInteractable(bool isInteractable) => difficulty.Interactable = isInteractable;

    public void OnAIDifficultyChangedCB(int level) => RaiseDifficulty(level);

    protected override void OnCreate()
    {
        base.OnCreate();
        difficulty.Options = DifficultyNames;
        difficulty.Changed += OnAIDifficultyChangedCB;
    }
}
