namespace Qor.Morvex;

// A turn: the phases that one run of the rule tree takes.
public partial class GameController
{
    private bool m_IsResumingSavedTurn;

    public int CurrentPlayerId => GameData.GetAsInt(GameKeys.CurrentPlayerId);

    /// <summary>True from a turn's start until the turn's first move is made; a hint card played meanwhile does not count.</summary>
    public bool IsAtTurnStart { get; private set; }

    public bool IsPlayerOut(int playerId) => GameData.GetAsIntArray(GameKeys.LostPlayerIds).Contains(playerId);

    /// <summary>The place in the player sequence of whoever plays next, or -1 when everybody is out.</summary>
    public int GetNextPlayerOnTable()
    {
        var (current, sequence) = (GameData.GetAsInt(GameKeys.PlayerSequenceIndex), GameData.GetPlayerSequence());
        if (current < 0)
        {
            return 0;
        }

        return Enumerable.Range(current + 1, sequence.Length)
            .Select(place => place % sequence.Length)
            .FirstOrDefault(place => !IsPlayerOut(sequence[place]), -1);
    }

    /// <summary>The id of whoever plays next, or -1 when everybody is out.</summary>
    public int GetNextPlayerId() => GetNextPlayerOnTable() is >= 0 and var place ? GameData.GetPlayerSequence()[place] : -1;

    /// <summary>Makes the player at this place in the sequence the current one; false for the place -1.</summary>
    public bool IsPlayerAvailable(int index)
    {
        if (index < 0)
        {
            return false;
        }

        var playerId = GameData.GetPlayerSequence()[index];
        GameData.SetInt(GameKeys.PlayerSequenceIndex, index);
        GameData.SetInt(GameKeys.CurrentPlayerId, playerId);
        NameCurrentPlayer();
        return true;
    }

    private void NameCurrentPlayer()
    {
        var seat = Settings.GetPlayerInfoById(CurrentPlayerId);
        var goesByUserName = (seat.Type != PlayerInfo.PlayerType.AI || Settings.IsOnlineMultiplayerGame)
            && seat.UserName is not (null or "");
        GameData.SetString(GameKeys.CurrentPlayerName, goesByUserName ? seat.UserName : seat.DisplayName);

        var character = MainController.Characters?.GetCharacterById(seat.PawnId);
        GameData.SetString(GameKeys.CurrentPlayerCharacterName, character?.m_ShortName);
        GameData.SetString(GameKeys.CurrentPlayerColor, character?.m_LabelColour.ToHex());
    }

    // A seat that changes hands in mid-turn is named anew at once, not when its next turn comes.
    private void OnSeatChangedHands(int playerId)
    {
        if (playerId == CurrentPlayerId)
        {
            NameCurrentPlayer();
        }
    }

    private void StartNextTurn()
    {
        Log.Info("StartNextTurn");
        MainController.SaveManager?.SetGameInProgress(true);

        // A continued game plays the saved turn again, which has been counted already.
        var place = m_IsResumingSavedTurn ? GameData.GetAsInt(GameKeys.PlayerSequenceIndex) : GetNextPlayerOnTable();
        var isAnyoneLeft = IsPlayerAvailable(place);
        GameData.Increment(GameKeys.Turn, m_IsResumingSavedTurn ? 0 : 1);
        m_IsResumingSavedTurn = false;
        IsAtTurnStart = true;
        MainController.SaveManager?.SaveGame();

        if (!isAnyoneLeft)
        {
            ChangeState(PhaseState.EndOfGameAllPlayerLost);
            return;
        }

        // The last turn's suggestion is over, and nothing is to go on naming its cards.
        MainController.UI.Database.SetIntArray(UIKeys.ActiveMorvexCards, []);
        MainController.UI.Database.SetInt(UIKeys.ActivePlayerId, -1);
        RuleTree.Reset();
        Send(GameEvents.OnStartNextTurn);
        ChangeState(PhaseState.StartNextPhase);
    }

    private void TickRules()
    {
        var result = RuleTree.Tick();
        if (result == Node.State.Running)
        {
            if (State == PhaseState.EndOfPhase)
            {
                ChangeState(PhaseState.StartNextPhase);
            }

            return;
        }

        if (result != Node.State.Success)
        {
            Log.Error("[GameController] Rule Set Failed!");
        }

        RuleTree.Reset();
        ChangeState(PhaseState.StartNextTurn);
    }

    /// <summary>After a win, it is the screen that reveals the accusation that celebrates and leaves the game.</summary>
    private void EndGame()
    {
        Log.Info($"[GameController] Game Over - {State}");
        MainController.SaveManager?.SetGameInProgress(false);
        if (State == PhaseState.EndOfGameAllPlayerLost)
        {
            MainController.Music?.PlayMusic(Music.FrontEnd);
            MainController.QuitInGame();
        }
    }
}
