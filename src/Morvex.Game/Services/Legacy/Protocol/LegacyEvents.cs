namespace Qor.Morvex.Services;

/// <summary>The keys of the logged and challenge events that the older backend has scripts for.</summary>
public static class LegacyEvents
{
    public const string AwardPrefix = "AWARD_";
    public const string FirstLoginAchievement = "ACHIEVEMENT_FIRST_LOGIN";
    public const string VersionCheck = "MINIMUM_SUPPORT_VERSION_ANDROID";
    public const string DeviceInfo = "SEND_DEVICE_INFO";
    public const string GameCompleted = "GAME_COMPLETED";
    public const string SetSegment = "SET_ROTW_SEGMENT";
    public const string MigrateToRotW = "MIGRATE_TO_ROTW";
    public const string AddConsoleId = "SWITCH_ADD_NSA_ID";
    public const string LeaderboardResetTime = "REQUEST_LB_RESET_TIME";
    public const string SubmitScore = "SUBMIT_SCORE";

    public const string RemoveFromMatch = "MP_REMOVE_PLAYER_FROM_MATCH";
    public const string CharacterSelected = "MP_CHARACTER_SELECTED";
    public const string LobbyTimerExpired = "MP_LOBBY_TIMER_EXPIRED";
    public const string StartPrivateChallenge = "PRIVATE_LOBBY_START_CHALLENGE";
    public const string LeftPrivateLobby = "PLAYER_LEFT_PRIVATE_LOBBY";

    public const string DrawChallenge = "CHALLENGE_DRAW";
    public const string HostId = "MP_HOST_LEGACYBACKENDID";
    public const string AIData = "MP_PRIVATE_LOBBY_AI_DATA";
    public const string HintGame = "MP_PRIVATE_LOBBY_HINT_GAME";
    public const string CouchConfig = "MP_COUCH_GAME_CONFIG";
    public const string CouchStart = "MP_COUCH_MODE_START";
}
