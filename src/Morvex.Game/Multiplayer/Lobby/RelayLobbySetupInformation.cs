namespace Qor.Morvex.Multiplayer;

/// <summary>What the player has chosen for an online game.</summary>
public sealed class RelayLobbySetupInformation
{
    public int NumOfPlayerSlots { get; set; }

    public int BoardId { get; set; }

    public BoardSelectController.BoardType BoardType { get; set; }

    public string RoomCode { get; set; } = "";

    /// <summary>The room name that was last tried for <see cref="RoomCode"/>.</summary>
    public string MatchmakingRoomCode { get; set; } = "";
}
