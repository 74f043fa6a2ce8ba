/*
 * Holds translation keys for lobby texts, not the words themselves: code such as
 * LocaliseWaitingOrAddAI passes them to ShowTerm. A changed value therefore has to match its entry
 * among the translations.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string LobbyPasscode = "Multiplayer/Passcode";
    public const string LobbyPlayerLeft = "Multiplayer/Player_left";
    public const string LobbyTimeout = "Multiplayer/Private_Lobby_Timeout";
    public const string LobbyReady = "Multiplayer/Tap_Ready";
    public const string LobbyLock = "Multiplayer/Lock_Lobby";
    public const string LobbyWaitingShort = "Multiplayer/Multiplayer_Waiting_Short";
    public const string LobbyRowWaiting = "Lobby/RowWaiting";
    public const string LobbyRowAddAI = "Steam/Steam_AddAI";
    public const string LobbySearch = "Lobby/Search";
}
