namespace Qor.Morvex;

/// <summary>The configuration of the game being played or about to be. The front end, the lobby or a saved game fills it.</summary>
public sealed partial class GameSettings
{
    private readonly List<int> m_CharacterCardIds = [];
    private List<PawnInfo> m_PawnInfo = [];
    private string? m_BoardLayoutID;

    static GameSettings() => Runtime.Stopped += () => (MainMenuStartPage, OverwriteNumberOfPlayersToOne) = ("", false);

    /// <summary>The page that the front end opens when it returns from a game; empty for the choice of game modes.</summary>
    public static string MainMenuStartPage { get; set; } = "";

    public static bool OverwriteNumberOfPlayersToOne { get; set; }

    /// <summary>Whether this device is only a hand-held companion to a board shown elsewhere.</summary>
    public bool IsCompanionApp => LaunchSettings.Current.Companion || HasChosenCompanion;

    /// <summary>A couch guest with the full game may play that one game as a companion.</summary>
    public bool HasChosenCompanion { get; set; }

    /// <summary>The chosen board theme's id as text, or "X" when none was chosen.</summary>
    public string BoardID
    {
        get
        {
            if (string.IsNullOrEmpty(m_BoardLayoutID))
            {
                Log.Error("Board ID is EMPTY!");
                return "X";
            }

            return m_BoardLayoutID;
        }
        set => m_BoardLayoutID = value;
    }

    public int Seed { get; set; }

    /// <summary>When not 0, new single-player games use it in place of a fresh seed.</summary>
    public int DebugSeed { get; set; }

    public bool TimersActive { get; set; }

    public bool AreTimersActive => TimersActive;

    public bool DebugMPTimersActive { get; set; } = true;

    /// <summary>Whether a wrong accusation ends the game for everyone, and not just for the accuser.</summary>
    public bool EndGameOnAccusationFailure { get; set; } = true;

    public bool ActiveSpinner { get; set; }

    public bool IsHintcardsActive { get; set; } = true;

    public bool IsOnlineMultiplayerGame { get; set; }

    public bool IsPrivateGame { get; set; }

    public bool IsCouchMode { get; set; }

    public bool IsQuittingGame { get; set; }

    /// <summary>The player count of the public match that was asked for, or -1.</summary>
    public int MPGameType { get; set; } = -1;

    /// <summary>The kind of action whose timer was started last.</summary>
    public ActionType CurrentActionType { get; set; }

    /// <summary>Empties the seats, the pawns and the character cards; the flags stay.</summary>
    public void Reset()
    {
        ClearPlayers();
        ClearPawns();
        ClearCharacterCardList();
    }

    public void AddPawn(int id, int type, int spawnPointId) => m_PawnInfo.Add(new PawnInfo(id, type, spawnPointId));

    public void ClearPawns() => m_PawnInfo.Clear();

    public int GetNumberOfPawns() => m_PawnInfo.Count;

    public PawnInfo GetPawnInfo(int index) => m_PawnInfo[index];

    public List<PawnInfo> GetPawnInfoList() => m_PawnInfo;

    public void SetPawnInfo(List<PawnInfo> pawns) => m_PawnInfo = pawns;

    public void AddCharacterCard(int characterId) => m_CharacterCardIds.Add(characterId);

    public void ClearCharacterCardList() => m_CharacterCardIds.Clear();

    /// <summary>The ids of the characters whose cards are in the deck: the seats' first, then those that fill the board.</summary>
    public int[] GetCharacterCardList()
    {
        Log.Info("-- GetCharacterCardList --");
        return [.. m_CharacterCardIds];
    }
}
