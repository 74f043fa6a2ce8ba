/*
 * Prepares players, board and GameData before the first state of play. StartGame and ContinueGame
 * both seat people through SeatPlayers, which also creates the PlayerState entries that the phases
 * run on. StartGame then writes the opening values and goes on to LoadIntroSequence. ContinueGame
 * loads the saved preferences before seating and the saved chance after it, and joins at
 * CameraIntroSequence.
 */
namespace Qor.Morvex;

// Seating the players of a new game, or of a saved one.
public partial class GameController
{
    /// <summary>
    /// Paired with the pawns by position in their list, so the first pawn gets (7, 4).
    /// </summary>
    private static readonly TileLocation[] s_BlockedTiles = [new(7, 4), new(7, 5), new(7, 3), new(6, 4), new(8, 4), new(6, 3)];

    public static void IncrementGamesPlayed()
    {
        MainController.Preferences.SetCachedInt(PrefKeys.GamesPlayedCount, PlayerPrefsWrapper.GetInt(PrefKeys.GamesPlayedCount, 0) + 1);
        PlayerPrefsWrapper.Save();
    }

    private static void SetupUIDatabase()
    {
        var store = MainController.UI.Database;
        store.SetIntArray(UIKeys.ActiveMorvexCards, []);
        store.SetIntArray(UIKeys.HighlightedRoomCardIds, []);
        store.SetInt(UIKeys.ActivePlayerId, -1);
    }

    private void StartGame()
    {
        // Old progress and cached moves go first, before this game stores any of its own.
        MainController.SaveManager?.ClearGameplayProgress();
        LegacyBackendManager.ClearGameMessageCache();
        if (Settings.IsOnlineMultiplayerGame)
        {
            RequestMultiplayerResultValues();
            MorvexAnalytics.SendMPGameStarted(Settings);
        }

        if (IsStartInBlockedConfiguration)
        {
            // Must run before SeatPlayers, which in this configuration has the board take the
            // pawns from the blackboard. Zip stops at the shorter list, so a pawn beyond the sixth
            // gets no tile here.
            foreach (var (pawn, tile) in Settings.GetPawnInfoList().Zip(s_BlockedTiles))
            {
                GameData.SetRoomOfCharacter(pawn.id, 0);
                GameData.SetLocationOfCharacter(pawn.id, tile);
            }
        }

        if (!SeatPlayers(pawnsFromBlackboard: IsStartInBlockedConfiguration))
        {
            ChangeState(PhaseState.Uninitialized);
            return;
        }

        var seats = Settings.GetPlayerInfoList();
        var people = seats.Count(seat => seat.Type is PlayerInfo.PlayerType.Human or PlayerInfo.PlayerType.Network);
        PlayerPrefsWrapper.SetInt(PrefKeys.NumHumanPlayers, people);
        PlayerPrefsWrapper.SetInt(PrefKeys.NumHumanPlayersLost, 0);
        SetupInitialGameState(Settings);

        // The device that hosts a couch game only shows the board: its seat never takes a turn.
        if (Settings.IsCouchMode && seats.FindLastIndex(seat => seat.IsHost) is >= 0 and var host)
        {
            // Has to follow SetupInitialGameState, which empties this list. Without a host
            // FindLastIndex gives -1 and the list stays empty.
            GameData.SetIntArray(GameKeys.LostPlayerIds, [seats[host].PlayerId]);
        }

        ReleaseDeparted();
        ChangeState(PhaseState.LoadIntroSequence);
    }

    private void ContinueGame()
    {
        MainController.SaveManager?.LoadPreferences();
        m_IsResumingSavedTurn = true;
        if (SeatPlayers(pawnsFromBlackboard: true))
        {
            MainController.SaveManager?.LoadChance(this);
            Log.Info($"[GameController] Start Game with {Players.NumPlayers} players.");
            ChangeState(PhaseState.CameraIntroSequence);
            BroadcastContinueOnPhase(GameData.GetAsInt(GameKeys.Phase));
        }

        // A continued game passes over LoadIntroSequence, where a new one reports this, so it is
        // done here, even when nobody could be seated.
        MainController.MarkGameObjectLoaded(this);
    }

    /// <returns>Whether there is anybody to play.</returns>
    private bool SeatPlayers(bool pawnsFromBlackboard)
    {
        Players.SetupPlayers(Settings);
        Board.SetupBoard(Settings, pawnsFromBlackboard);
        foreach (var playerId in Settings.GetPlayerIds())
        {
            // The order in which ids are added here is the seat order by which FindWinningRequest
            // breaks ties.
            m_PlayerState[playerId] = new PlayerState(playerId);
        }

        return m_PlayerState.Count > 0;
    }

    private void SetupInitialGameState(GameSettings settings)
    {
        Log.Info("SetupInitialGameState() called");
        if (settings.ActiveSpinner)
        {
            // The spinner must exist before GameSetup reaches its Deal step, which otherwise
            // starts the first turn directly.
            InstantiateOnlineSpinner();
        }

        GameData.SetInt(GameKeys.NumPlayers, settings.GetNumberOfPlayers());
        GameData.SetInt(GameKeys.NumPawns, settings.GetNumberOfPawns());
        GameData.SetFloat(GameKeys.PlayTime, 0);
        GameData.SetInt(GameKeys.NumPlayerBlocked, 0);

        // Online, all devices must agree on the sequence; alone, it starts with the person playing.
        var seats = settings.GetPlayerInfoList();
        // A negative local index counts as 0, which leaves the seats in their listed order.
        var first = settings.IsOnlineMultiplayerGame ? 0 : Math.Max(settings.GetLocalPlayerIndex(), 0);
        // Rotates the seats without changing who follows whom: with A, B, C, D and first = 2, the
        // sequence is C, D, A, B.
        List<PlayerInfo> sequence = [.. seats[first..], .. seats[..first]];
        sequence.ForEach(seat => GameData.LinkPlayerAndCharacter(seat.PlayerId, seat.PawnId));

        foreach (var pawn in settings.GetPawnInfoList())
        {
            GameData.SetRoomOfCharacter(pawn.id, 0);
            // In the blocked configuration StartGame has already placed the pawns, and this would
            // wipe out their tiles.
            if (!IsStartInBlockedConfiguration)
            {
                GameData.SetLocationOfCharacter(pawn.id, TileLocation.Invalid);
            }
        }

        GameData.SetIntArray(GameKeys.PlayerSequence, [.. sequence.Select(seat => seat.PlayerId)]);
        // One before the first place; OnlineSpinnerDecider keeps to the same convention.
        GameData.SetInt(GameKeys.PlayerSequenceIndex, -1);
        GameData.SetInt(GameKeys.InvalidId, -1);
        GameData.SetInt(GameKeys.Turn, 0);
        GameData.SetInt(GameKeys.Phase, 0);
        // StartNextPhase reads a current player equal to the winning player as a win. Both start
        // at -1, so a turn has to set the current player before the first phase.
        GameData.SetInt(GameKeys.CurrentPlayerId, -1);
        GameData.SetWinningPlayer(-1);
        GameData.SetIntArray(GameKeys.LostPlayerIds, []);
    }
}
