namespace Qor.Morvex.Services;

/// <summary>The names of attributes and of script data that the game and the older backend agree on.</summary>
public static class LegacyKeys
{
    public const string Authentication = "authentication";
    public const string NotAuthorised = "NOTAUTHORIZED";
    public const string ConsecutiveDays = "consecutiveDays";
    public const string VersionSupported = "versionSupported";
    public const string SocialId = "FB";
    public const string StoreId = "ST";
    public const string ConsoleId = "NSA_ID";

    public const string Score = "SUBMIT_SCORE";
    public const string Country = "COUNTRY";
    public const string GamesCompleted = "GAME_COMPLETED";
    public const string PreviousRank = "PREVIOUS_RANK";
    public const string PreviousScore = "PREVIOUS_SCORE";

    public const string AutoJoin = "AUTO_JOIN_MATCH";
    public const string MatchedShortCode = "MATCH_SHORT_CODE";
    public const string MatchSeed = "MATCH_SEED";
    public const string MatchId = "MATCH_ID";
    public const string ShortCode = "MATCH_SHORTCODE";
    public const string Passcode = "MATCH_PASSCODE";
    public const string Participants = "PARTICIPANTS_IDS";
    public const string ChallengeId = "CHALLENGE_ID";
    public const string HostId = "HOST_LEGACYBACKEND_ID";
    public const string MessageData = "MSG_DATA";
    public const string Body = "body";

    // A player's choice as it is sent, and as the service then lists it for everybody.
    public const string SelectedCategory = "SELECTED_CHAR_CATEGORY";
    public const string SelectedId = "SELECTED_CHAR_ID";
    public const string ReadyStatus = "READY_UP_STATUS";
    public const string ChoiceHostId = "HOST_ID";
    public const string IsCouchMode = "IS_COUCH_MODE";
    public const string Players = "Players";
    public const string ListedPlayerId = "legacyBackendID";
    public const string ListedCategory = "characterCategory";
    public const string ListedCharacterId = "cardID";
    public const string ListedReady = "readyUpStatus";

    public const string AIData = "AI_JSON_DATA";
    public const string Hints = "HINTS";

    // A couch game's set-up as its host sends it, and as the guests receive it.
    public const string BoardId = "BOARD_ID";
    public const string CharacterIds = "CHARACTER_IDS";
    public const string Config = "config_data";
    public const string ConfigBoardId = "boardId";
    public const string ConfigCharacterIds = "characterIds";
    public const string ConfigCharacters = "characters";
}
