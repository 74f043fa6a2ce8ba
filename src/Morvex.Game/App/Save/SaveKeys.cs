namespace Qor.Morvex;

/// <summary>The saved game's keys in the preference store.</summary>
public static class SaveKeys
{
    public const string Version = "SaveVersionNumber";
    public const string GameInProgress = "GameInProgress";
    public const string TimePlayed = "TimePlayed";
    public const string LastPlayed = "LastPlayed";

    // The names of protected records.
    public const string Blackboard = "GameDatabaseDictionary";
    public const string BoardId = "BoardLayoutSaveId";
    public const string HintCardActive = "HintCardActive";
    public const string Sheet = "PlayerDadoSheetData";
    public const string RowMarks = "PlayerDadoInfoPanel";
    public const string Seats = "PlayerInfoSave";
    public const string Pawns = "PawnInfoSave";
    public const string AIGrids = "AIDadoSheetData";
    public const string AIPossibleSets = "AIPossibleSets";
    public const string HintCardsUsed = "PlayerHintCardsUsed";
    public const string PreviousAITypes = "UIAIPreviousGame";
    public const string HadNoResponse = "SuggestionHadNoResponse";
    public const string Chance = "GameChance";

    /// <summary>Never written, but an older version may have left it.</summary>
    public const string RetiredSheetCells = "PlayerDadoSheetCells";

    private static readonly string[] s_Records =
    [
        Blackboard, BoardId, HintCardActive, Sheet, RowMarks, Seats, Pawns, AIGrids, AIPossibleSets, HintCardsUsed, PreviousAITypes,
        HadNoResponse, Chance, RetiredSheetCells,
    ];

    /// <summary>Every key that the save may hold in the store: the plain ones, and each record in its old and its protected form.</summary>
    public static IEnumerable<string> OfTheStore =>
    [
        Version, GameInProgress, TimePlayed, LastPlayed, PrefKeys.SessionStarted, .. s_Records, .. s_Records.Select(SecureStorage.Encrypt),
    ];
}
