namespace Qor.Morvex.Multiplayer;

/// <summary>What the player has chosen for an online game.</summary>
public sealed class RelayLobbySetupInformation
{
    public int BoardId { get; set; }

    public BoardSelectController.BoardType BoardType { get; set; }
}
