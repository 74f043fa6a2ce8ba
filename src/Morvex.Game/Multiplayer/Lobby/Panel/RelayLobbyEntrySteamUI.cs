namespace Qor.Morvex.Multiplayer;

/// <summary>A seat on the desktop, where an AI's level is picked from a drop-down.</summary>
public sealed class RelayLobbyEntrySteamUI(LobbyEntryParts parts, Dropdown difficulty) : RelayLobbyEntryBaseUI(parts)
{
    protected override void SetAIDifficulty(int level) => difficulty.Value = level;

    protected override void OnCreate()
    {
        base.OnCreate();
        difficulty.Options = [.. s_DifficultyTerms.Select(term => Localiser.Translate(term))];
        difficulty.Changed += RaiseDifficulty;
    }
}
