namespace Qor.Morvex.Services;

/// <summary>The codes of the older backend's script messages, and the short codes of its public matches.</summary>
public static class LegacyCodes
{
    public const string LeaderboardReset = "LB_RESET";
    public const string GameMessage = "MP_GAME_MSG";
    public const string StatusMessage = "MP_STATUS_MSG";
    public const string CharacterSelected = "CHARACTER_SELECTED_MESSAGE";
    public const string LeftPrivateLobby = "PLAYER_LEFT_PRIVATE_LOBBY_MESSAGE";
    public const string ExitGame = "EXIT_GAME";
    public const string AIUpdate = "PRIVATE_LOBBY_UPDATE_AI_MSG";
    public const string HintsSetting = "PRIVATE_LOBBY_HINTS_SETTING";
    public const string HostId = "MP_HOST_LEGACYBACKENDID_RESPONSE";
    public const string CouchStarted = "MP_COUCHMODE_HOST_STARTED_GAME";
    public const string CouchConfig = "MP_COUCHMODE_HOST_CONFIG";

    public const string MatchAny = "MATCH_ANY";
    public const string MatchThree = "MATCH_3";
    public const string MatchSix = "MATCH_6";
}
