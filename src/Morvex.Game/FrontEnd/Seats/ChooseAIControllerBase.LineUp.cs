/*
 * Sets up the table of a solo game and starts it. InitialisePlayers makes a working copy of the
 * roster and seats its entries; SetupGameSettings passes that copy on to SoloGameSetup, which the
 * start button does before it starts the game.
 */
using System.Globalization;

namespace Qor.Morvex.UI;

public abstract partial class ChooseAIControllerBase
{
    public static void OnSetUpConnectionCheckReturned() => MainController.GameSettings.RemoveCharacterCardListInPlayerPrefs();

    public void OnConnectionCheckReturned()
    {
        SaveGameSystem.SetString(PrefKeys.SessionStarted, Clock.UtcNow.ToLocalTime().ToString(CultureInfo.InvariantCulture));
        SetupGameSettings();
    }

    public void OnStartButtonPressed()
    {
        SetupGameSettings();
        // An unknown board id starts nothing and leaves the remembered line-up as it was.
        if (MainController.BoardsMetaData?.GetBoardByBoardId(MainController.GameSettings.BoardID) is { } board)
        {
            PreviouslyPlayedGameStats.SetLastPlayedGameData(board.m_BoardId, [.. Seats.Select(seat => (seat.Id, seat.playerType))]);
            SoloGameSetup.Start(board);
        }
    }

    public void SetupGameSettings() => SoloGameSetup.Fill(m_AllPlayers);

    /// <summary>Seats the person, then the opponents of the last game, then as many easy ones as a game needs.</summary>
    protected void InitialisePlayers()
    {
        if (AllPlayersReadOnly.Count == 0)
        {
            InitialiseReadOnlyPlayerData();
        }

        // Copies are seated, so that the roster itself stays unchanged for the next call.
        m_AllPlayers = [.. AllPlayersReadOnly.Select(entry => entry.Clone())];
        m_CurrentlySelectedChars.Clear();
        m_AllPlayers.ForEach(Unseat);
        SeatHuman();

        var lastGame = PreviouslyPlayedGameStats.LastPlayedGameDict;
        foreach (var entry in m_AllPlayers)
        {
            // SeatOf keeps one seat to a suspect; the person was seated first and so takes
            // precedence.
            if (lastGame.TryGetValue(entry.Id, out var type) && type != PlayerType.NOT_PLAYING && SeatOf(entry.Category) is null)
            {
                Seat(entry, type);
            }
        }

        // False sorts before true, so characters of the person's own pack come first. Seats.Count
        // grows inside the loop: with a minimum of 3 and two seats filled, one easy opponent
        // joins.
        foreach (var entry in m_AllPlayers.OrderBy(entry => !OfSameClass(entry.Id)))
        {
            if (Seats.Count < MainController.GameSettings.GetNumberOfMinimumPlayers() && SeatOf(entry.Category) is null)
            {
                Seat(entry, PlayerType.AI_EASY);
            }
        }

        ShowSeats();
    }

    private void InitialiseReadOnlyPlayerData() => AllPlayersReadOnly = SoloGameSetup.Roster();
}
