/*
 * Localisation keys for the words of an online game, which labels and the localiser turn into
 * text.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string PlayerReplaced = "Multiplayer/player_replaced";
    public const string Reconnecting = "Multiplayer/Reconnecting";
    public const string PlayingOnAlone = "Multiplayer/Playing_On_Alone";
    public const string LeftBehind = "Multiplayer/Left_Behind";
    public const string Disconnected = "Multiplayer/Disconnected";
    public const string DisconnectedNoNetwork = "Multiplayer/Disconnected_no_wifi";
    /// <summary>
    /// Shown with the seconds left, while the machine has a network but the server has not
    /// answered.
    /// </summary>
    public const string ServerSilent = "Multiplayer/Server_Silent";
    public const string NoNetworkRetrying = "Multiplayer/No_Network_Retrying";
    /// <summary>
    /// Told when the tries end with no answer from the server at all.
    /// </summary>
    public const string TableUnreachable = "Multiplayer/Table_Unreachable";
    public const string WaitingToContinue = "Multiplayer/Waiting_To_Continue";
    public const string NamesSeparator = "Multiplayer/Names_Separator";
    public const string CouchHostHint = "Multiplayer/Couch_Host_Hint";
}
