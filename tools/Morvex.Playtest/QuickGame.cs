/*
 * Fills the global game settings for an offline game and switches to the board's scene. Start
 * looks up the board and the characters first, then resets the settings, adds suspects and seats,
 * sets the mode, and finally announces the board and changes scene. Seat builds the entry for one
 * player.
 */
namespace Morvex.Playtest;

/// <summary>A solo game with no questions asked: the first board, and the first suspects in the order of the catalogue.</summary>
public static class QuickGame
{
    private const int Suspects = 6;

    /// <param name="seats">Each opponent's level, and null for the person playing.</param>
    public static void Start(int seed, AIType?[] seats, int? boardId = null)
    {
        var boards = MainController.BoardsMetaData;
        var board = (boardId is { } id ? boards?.GetBoardByBoardId(id) : boards?.GetBoardByIndex(0))
            ?? throw new PlaytestException($"There is no board {boardId}.");
        // Both lookups throw before the settings are touched, so a failed start leaves the earlier
        // settings as they were.
        var characters = MainController.Characters ?? throw new PlaytestException("The characters are not loaded.");

        var settings = MainController.GameSettings;
        settings.Reset();
        (settings.Seed, settings.BoardID) = (seed, FormattableString.Invariant($"{board.m_BoardId}"));

        var suspects = Enumerable.Range(0, characters.NumCharacters).Select(characters.GetCharacterByIndex).OfType<CharacterMetaData>();
        // Takes the first character of each category, up to six, so two characters of one category
        // never both play.
        foreach (var (place, suspect) in suspects.DistinctBy(suspect => suspect.m_CharacterCategory).Take(Suspects).Index())
        {
            settings.AddCharacterCard(suspect.m_Id);
            settings.AddPawn(suspect.m_Id, suspect.m_Id - 1, place);
            // Suspects beyond the seats still get a card and a pawn, but no player. With three
            // seats, places 0 to 2 become players 1 to 3 and places 3 to 5 are pawns only; seats
            // past the sixth are ignored.
            if (place < seats.Length)
            {
                settings.AddPlayer(Seat(place + 1, suspect, seats[place]));
            }
        }

        settings.SaveCharacterCardSet();
        (settings.IsOnlineMultiplayerGame, settings.IsPrivateGame, settings.IsCouchMode) = (false, false, false);
        (settings.TimersActive, settings.EndGameOnAccusationFailure, settings.ActiveSpinner) = (false, true, true);
        MainController.SaveManager?.SetLoadingFromSave(false);
        MainController.EventManager.SendEvent(GameEvents.BoardSelected, board);
        MainController.SwitchScene(board);
    }

    /// <summary>
    /// A null level makes a human, whose Subtype is then just the enum's zero value.
    /// </summary>
    private static PlayerInfo Seat(int playerId, CharacterMetaData suspect, AIType? level) => new()
    {
        Type = level is null ? PlayerInfo.PlayerType.Human : PlayerInfo.PlayerType.AI,
        Subtype = (int)level.GetValueOrDefault(),
        PlayerId = playerId,
        PawnId = suspect.m_Id,
        DisplayName = suspect.m_ShortFullName,
    };
}
