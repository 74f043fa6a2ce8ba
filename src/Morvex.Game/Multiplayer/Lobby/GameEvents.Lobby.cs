/*
 * Names lobby events as constants, so that whoever raises an event and whoever listens use the
 * same string.
 */
namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string ReconnectToGamePossible = "ReconnectToGamePossible";
    public const string MPOpenLobbyPrivateAndCouchJoinGame = "MPOpenLobbyPrivateAndCouchJoinGame";

    /// <summary>Carries a <see cref="PrivateGameSetupController.LobbySetup"/>.</summary>
    public const string MPSetupLobbyPrivateGame = "MPSetupLobbyPrivateGame";
}
