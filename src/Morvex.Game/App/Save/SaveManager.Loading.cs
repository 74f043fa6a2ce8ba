using Qor.Board.Utils;

namespace Qor.Morvex;

// Continuing: the save is checked in the menu, applied as the game starts, and then picked up by the sheet and the AIs.
public sealed partial class SaveManager
{
    private SavedGame? m_Loaded;
    private bool m_HasReportedStore;

    /// <summary>Whether the game being set up or played is a continued one.</summary>
    public bool IsLoadingFromSave { get; set; }

    public void SetLoadingFromSave(bool isLoading) => IsLoadingFromSave = isLoading;

    /// <summary>Whether the save can be continued. One that cannot is withdrawn, and a message box says so.</summary>
    public bool CheckSave()
    {
        try
        {
            var saved = SavedGame.Read();
            var board = MainController.BoardsMetaData?.GetBoardByBoardId(saved.BoardId)
                ?? throw new InvalidDataException("Its board does not exist.");
            saved.CheckSeats(board);
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.Error($"[SaveManager] The saved game is withdrawn. {error.Message}");
            ClearGameplayProgress();
            ShowMessage(Terms.DamagedSave, Terms.DamagedSaveTitle);
            return false;
        }
    }

    /// <summary>Says, once, which of the settings, the saved game and the identity could not be read at start-up and so are new.</summary>
    public void ReportUnreadableStore()
    {
        (PreferenceShelf Shelf, string Term)[] parts =
        [
            (PreferenceStore.Settings, Terms.DamagedSettings),
            (PreferenceShelves.SavedGame, Terms.DamagedSave),
            (PreferenceShelves.Identity, Terms.DamagedIdentity),
        ];
        if (parts.Where(part => part.Shelf.WasUnreadable).Select(part => Localiser.Translate(part.Term)).ToList() is { Count: > 0 } lost
            && !m_HasReportedStore)
        {
            m_HasReportedStore = true;
            MessageBoxController.Instance.ShowMessageBox(
                MessageBoxNames.Generic, string.Join("\n\n", lost), Localiser.Translate(Terms.DamagedSaveTitle));
        }
    }

    /// <summary>Gives the settings the saved game's board. A record that is missing or damaged changes nothing.</summary>
    public void LoadBoardLayoutInGameSettings()
    {
        try
        {
            if (PlayerPrefsSerializer.Load<string>(SaveKeys.BoardId) is { Length: > 0 } boardId)
            {
                Settings.BoardID = boardId;
            }
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"{SaveKeys.BoardId} failed: {error.Message}");
        }
    }

    /// <summary>
    /// Gives the settings the characters of a save that has passed <see cref="CheckSave"/>. The deck is built from them as the game
    /// loads, so they must be the saved game's own, whatever a later set-up has left in the preferences.
    /// </summary>
    public void LoadCharacterCardSet()
    {
        Settings.ClearCharacterCardList();
        foreach (var characterId in SavedGame.Read().CharacterCards)
        {
            Settings.AddCharacterCard(characterId);
        }
    }

    /// <summary>Puts a save that has passed <see cref="CheckSave"/> into the settings and the running game.</summary>
    public void LoadPreferences()
    {
        var saved = m_Loaded = SavedGame.Read();
        Log.Info($"LoadPreferences() - player info count: {saved.Seats.Count}");
        Settings.SetPawnInfo(saved.Pawns);
        Settings.SetPlayerInfo(saved.Seats);
        (Settings.IsHintcardsActive, Settings.BoardID) = (saved.IsHintCardsActive, saved.BoardId);
        GameController.Current.GameData.SerializableDataSet = saved.Blackboard.ToDictionary(cell => cell.Key, cell => cell.Value.ToValue());
        MainController.BoosterController?.UsedBoosters = saved.HintCardsUsed;
        RevealSuggestionCardUI.HadNoResponse = saved.HadNoResponse;
    }

    /// <summary>Puts the generators and the players' dice decks where they stood, once the players of the game exist.</summary>
    public void LoadChance(GameController game)
    {
        if (m_Loaded?.Chance is not { } chance)
        {
            return;
        }

        game.Random.Resume(chance.Game);
        AIRandomiser.Resume(chance.AI);
        CDiceRollGenerator.ResumeShared(chance.Dice);
        foreach (var (playerId, dice) in chance.Decks)
        {
            game.GetPlayerById(playerId)?.RestoreDice(dice);
        }
    }

    public void SetPlayerDadoSheetData()
    {
        if (m_Loaded is not null)
        {
            GameController.Current.dadoSheetController?.SetDadoSheetData(m_Loaded.Sheet);
        }
    }

    public Dictionary<int, AccusationMarkType> GetPlayerDadoSheetInfoPanel() => m_Loaded?.RowMarks ?? [];

    public AIDadoSheetFlag[][]? GetAIMatrixData(int playerId) => m_Loaded?.AIGrids.GetValueOrDefault(playerId);

    public List<AIDadoSheet.PossibleCardSet>? GetAIPossibleSets(int playerId) => m_Loaded?.AIPossibleSets.GetValueOrDefault(playerId);

    private static void ShowMessage(string term, string titleTerm) => MessageBoxController.Instance.ShowMessageBox(
        MessageBoxNames.Generic, Localiser.Translate(term), Localiser.Translate(titleTerm));
}
