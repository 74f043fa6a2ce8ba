using System.Globalization;
using Qor.Board.Utils;

namespace Qor.Morvex;

/// <summary>
/// Keeps a single-player game, so that it can be continued after the application was closed. A save and the flag that offers it
/// reach the disk in one flush, so a crash leaves a whole game or none. Only a turn's start is saved: however the game is left, it
/// continues from the start of the turn under way, with that moment's pawns, notes and dice, and with any hint card played before the
/// turn's first move spent.
/// </summary>
public sealed partial class SaveManager : Component
{
    public const int kVersionNumber = 5;

    private static readonly string[] s_KeysOfOneGame =
    [
        SaveKeys.GameInProgress, SaveKeys.Seats, SaveKeys.Pawns, SaveKeys.Blackboard, SaveKeys.RetiredSheetCells, SaveKeys.Sheet,
        SaveKeys.AIGrids, SaveKeys.AIPossibleSets, SaveKeys.HintCardsUsed,
    ];

    private Dictionary<int, PlayerType> m_AITypeFromPrevious = [];
    private int m_PreviousSaveVersion;
    private bool m_IsGameInProgress;
    private bool m_HasReportedUnwritable;

    private static GameSettings Settings => MainController.GameSettings;

    public bool DoesSaveExist() => SaveGameSystem.GetInt(SaveKeys.GameInProgress) == 1 && m_PreviousSaveVersion == kVersionNumber;

    /// <summary>True takes effect with the next <see cref="SaveGame"/>; false withdraws the save at once.</summary>
    public void SetGameInProgress(bool isInProgress)
    {
        if (Settings.IsOnlineMultiplayerGame)
        {
            return;
        }

        m_IsGameInProgress = isInProgress;
        if (!isInProgress)
        {
            IsLoadingFromSave = false;
            SaveGameSystem.SetInt(SaveKeys.GameInProgress, 0);
            Flush();
        }
    }

    public static void NoteLastPlayed() =>
        SaveGameSystem.SetString(
            SaveKeys.LastPlayed, Clock.UtcNow.ToLocalTime().ToString("HH:mm dd MM yyyy", CultureInfo.InvariantCulture));

    /// <summary>Saves the game if its turn is still at its start. Later in the turn the save of the turn's start stands.</summary>
    public void SaveGame()
    {
        if (Settings.IsOnlineMultiplayerGame || MainController.GameController is not { IsAtTurnStart: true } game)
        {
            return;
        }

        Capture(game).Write();
        PlayerPrefsSerializer.Save(SaveKeys.PreviousAITypes, m_AITypeFromPrevious);
        SaveGameSystem.SetInt(SaveKeys.Version, m_PreviousSaveVersion = kVersionNumber);
        SaveGameSystem.SetInt(SaveKeys.TimePlayed, (int)game.GameData.GetAsFloat(GameKeys.PlayTime) / 60);
        NoteLastPlayed();
        if (m_IsGameInProgress)
        {
            SaveGameSystem.SetInt(SaveKeys.GameInProgress, 1);
        }

        Flush();
    }

    /// <summary>Withdraws the save. Its protected records stay, unread, until the next save replaces them.</summary>
    public void ClearGameplayProgress()
    {
        Array.ForEach(s_KeysOfOneGame, SaveGameSystem.DeleteKey);
        (IsLoadingFromSave, m_IsGameInProgress, m_Loaded) = (false, false, null);
        Flush();
    }

    /// <summary>Remembers the front end's choice for a seat; it is written with the next full save.</summary>
    public void SaveCurrentAIType(int playerIndex, PlayerType type) => m_AITypeFromPrevious[playerIndex] = type;

    public PlayerType GetAITypeFromPreviousGame(int playerIndex, PlayerType defaultType) =>
        m_AITypeFromPrevious.GetValueOrDefault(playerIndex, defaultType);

    /// <summary>What each AI of the running game knows, by player id.</summary>
    public static void ReadAIMatrixData(
        out Dictionary<int, AIDadoSheetFlag[][]> grids, out Dictionary<int, List<AIDadoSheet.PossibleCardSet>> possibleSets)
    {
        var players = Settings.GetPlayerIds().Select(GameController.Current.GetPlayerById).OfType<AIPlayer>().ToList();
        grids = players.ToDictionary(player => player.PlayerId, player => player.DadoSheet.GetAIMatrix());
        possibleSets = players.ToDictionary(player => player.PlayerId, player => player.DadoSheet.GetAIPossibleSets());
    }

    protected override void OnCreate()
    {
        m_PreviousSaveVersion = SaveGameSystem.GetInt(SaveKeys.Version, kVersionNumber);
        PlayerPrefsSerializer.SetSaveVersions(m_PreviousSaveVersion, kVersionNumber);
        SaveGameSystem.SetInt(SaveKeys.Version, m_PreviousSaveVersion);
        m_AITypeFromPrevious = SavedGame.Optional<Dictionary<int, PlayerType>>(SaveKeys.PreviousAITypes);
    }

    // A save that cannot reach the disk is said once a run, in words; play goes on, and every later save tries again.
    private void Flush()
    {
        if (!SaveGameSystem.Save() && !m_HasReportedUnwritable)
        {
            m_HasReportedUnwritable = true;
            ShowMessage(Terms.SaveUnwritable, Terms.SaveUnwritableTitle);
        }
    }

    private static SavedGame Capture(GameController game)
    {
        ReadAIMatrixData(out var grids, out var possibleSets);
        return new SavedGame(
            game.GameData.DataSet.ToDictionary(cell => cell.Key, cell => StoredCell.Of(cell.Value.AsObject)),
            Settings.BoardID,
            Settings.IsHintcardsActive,
            game.dadoSheetController?.GetDadoSheetData() ?? new DadoSheetData(),
            game.dadoSheetController?.GetDadoInfoPanel() ?? [],
            Settings.GetPlayerInfoList(),
            Settings.GetPawnInfoList(),
            grids,
            possibleSets,
            MainController.BoosterController?.UsedBoosters ?? [],
            RevealSuggestionCardUI.HadNoResponse,
            new SavedChance(
                game.Random.State,
                AIRandomiser.State,
                CDiceRollGenerator.SharedState,
                Settings.GetPlayerIds().Select(game.GetPlayerById).OfType<Player>().ToDictionary(
                    player => player.PlayerId, player => player.SaveDice())));
    }
}
