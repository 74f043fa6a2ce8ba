namespace Qor.Morvex.Multiplayer;

/// <summary>One player of a lobby, as a model that tells when its character changes.</summary>
public sealed class RelayLobbyPlayer(RelayMultiplayerController.PlayerRoomProperties seat)
{
    public event Action<int>? OnCharacterIdChanged;

    public string PlayerName { get; set; } = seat.playerName;

    public string PlayerId { get; set; } = seat.playerId;

    /// <summary>0 for none yet.</summary>
    public int CharacterID
    {
        get;
        set
        {
            field = value;
            OnCharacterIdChanged?.Invoke(value);
        }
    } = seat.charId;

    public bool IsAI => PlayerId.Contains("AI", StringComparison.Ordinal);

    public int AIDifficulty { get; set; } = seat.aiDifficulty;
}
