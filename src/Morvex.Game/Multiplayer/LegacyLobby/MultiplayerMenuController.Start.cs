/*
 * Turns the finished lobby into game settings and launches the board. StartGame sorts the seats,
 * resets the settings, lets SetupGameSettings fill in players and pawns, and launches last.
 * Devices agree only if they seed the generator alike and then make the same draws in the same
 * order, so an extra draw, or a different seat order, changes each later character. Each seat
 * becomes a player through AddPlayer, which needs a known character.
 */
using Seat = Qor.Morvex.Multiplayer.IndividualPlayerLobbyData;

namespace Qor.Morvex.Multiplayer;

// From the roster and the id of the match or challenge, every device works out the same game by itself.
public sealed partial class MultiplayerMenuController
{
    /// <summary>The first board, if the player has come here without choosing one.</summary>
    private static MorvexBoardThemeMetaData Board => MainController.BoardsMetaData?.ActiveBoard
        ?? MainController.BoardsMetaData?.GetBoardByIndex(0)
        ?? throw new InvalidOperationException("No boards are loaded.");

    /// <summary>
    /// Sorts by networkID, character by character, so AI_10 comes before AI_2. Filler seats share
    /// one id, and the stable sort keeps them in their earlier order. The list is replaced, so a
    /// reference taken before this call is out of date.
    /// </summary>
    private static void OrderNetworkedPlayers(MultiplayerLobbyData lobby) =>
        lobby.playersInLobby = [.. lobby.playersInLobby.Order().Select((seat, index) => seat with { internalGSPlayerIndex = index })];

    /// <summary>
    /// The order of the tests matters: the local player is Human whatever else holds, and a
    /// disconnected seat becomes AI even if the host added it.
    /// </summary>
    private static PlayerInfo.PlayerType TypeOf(MultiplayerLobbyData lobby, Seat seat) =>
        lobby.IsLocalPlayer(seat.networkID) ? PlayerInfo.PlayerType.Human
        : seat.IsFiller || seat.disconnectedFromGame ? PlayerInfo.PlayerType.AI
        : seat.IgnorePrivateLobbyAI ? PlayerInfo.PlayerType.NetworkAI
        : PlayerInfo.PlayerType.Network;

    /// <summary>
    /// Throws for 0, -1 and unknown ids, so a seat must have its character before AddPlayer.
    /// </summary>
    private static CharacterMetaData Drawn(int id) =>
        Seat.CharacterOf(id) ?? throw new InvalidOperationException($"No character {id}.");

    private static void AddPlayer(Seat seat, PlayerInfo.PlayerType type)
    {
        var (character, picture) = (Drawn(seat.characterID), (seat.profilePic ?? ProfilePictures.Person).Pixels.GetValueOrDefault());
        RelayMultiplayerController.AddPawn(Settings, character);
        Settings.AddPlayer(new PlayerInfo
        {
            Type = type,
            Subtype = (int)AIType.Hard,
            NetworkPlayerId = seat.networkID,
            PawnId = character.m_Id,
            PlayerId = character.m_Id,
            DisplayName = character.m_FullName,
            CharacterLocalisedName = Localiser.Translate(character.m_FullName),
            UserName = seat.displayName,
            IsHost = seat.isHost,
            ProfilePictureRawData = picture.Rgba,
            ProfilePictureFormat = (int)TextureFormat.RGBA32,
            ProfilePicSize = new Vector2(picture.Width, picture.Height),
        });
    }

    private static void SendMultiplayerGameAnalytics() => MorvexAnalytics.SendMPSelectedCharacterOfPlayer(Settings.GetLocalCharacterId());

    private void StartGame(MultiplayerLobbyData lobby)
    {
        // Read first, so that a missing board throws before the countdowns stop and the settings
        // are reset.
        var board = Board;
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        StopCountdowns();
        OrderNetworkedPlayers(lobby);
        Settings.Reset();
        (Settings.Seed, Settings.BoardID) = (lobby.gameSeed, board.m_BoardId.ToDecimal());
        SetupGameSettings(lobby);
        (Settings.IsPrivateGame, Settings.IsOnlineMultiplayerGame) = (lobby.privateGame, true);
        (Settings.TimersActive, Settings.ActiveSpinner, Settings.EndGameOnAccusationFailure) = (true, true, false);
        SendMultiplayerGameAnalytics();
        RelayMultiplayerController.LaunchGame(board);
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        foreach (var character in AllCharacters())
        {
            character.m_EnableForCouchMode = false;
        }
    }

    private void SetupGameSettings(MultiplayerLobbyData lobby)
    {
        var seats = lobby.playersInLobby;
        // Only the digits of the id count, up to nine of them: 5f3a21c gives 5321.
        aiController.SetSeed(ConvertStringToIntSeed(lobby.privateGame ? lobby.challengeID : lobby.matchID));
        for (var i = 0; i < seats.Count; i++)
        {
            // The type is fixed before the seat's id is overwritten below; afterwards a NetworkAI
            // seat would pass for a filler and become AI.
            var (seat, type) = (seats[i], TypeOf(lobby, seats[i]));
            var hasToGiveWay = seat.IgnorePrivateLobbyAI && !lobby.IsSelectedCharacterLegal(seat.characterCategory, seat.networkID);
            if (seat.Character is null || hasToGiveWay)
            {
                // The draw treats each category in seats as taken, this seat's old one included,
                // so a seat that gives way gets another suspect while one is free.
                seat = aiController.SelectNextAILobbyData(seats, i);
            }

            // Under the filler's id, a host's AI seat now stands in the way of a later one with the same suspect.
            seats[i] = type is PlayerInfo.PlayerType.AI or PlayerInfo.PlayerType.NetworkAI ? seat with { networkID = Seat.FillerId } : seat;
            AddPlayer(seats[i], type);
        }

        // Only a roster that has shrunk to less than half its table gets seats beyond its own.
        List<string> added = [];
        // With a table of 6 and 2 seats, i runs over 2 and 3 and adds two AI players; with 3 seats
        // or more it adds none.
        for (var i = seats.Count; i < m_MpGameSetup.numOfPlayers - seats.Count; i++)
        {
            AddPlayer(new Seat(i.ToDecimal()).WithCharacter(Draw().m_Id), PlayerInfo.PlayerType.AI);
        }

        // The board gets six pawns even at a smaller table. The extra ones have no player.
        while (Settings.GetNumberOfPawns() < k_FullTable)
        {
            RelayMultiplayerController.AddPawn(Settings, Draw());
        }

        Settings.SaveCharacterCardSet();

        // These characters never enter seats, so their categories are kept in added, or a later
        // draw could pick the same suspect again.
        CharacterMetaData Draw()
        {
            var character = Drawn(aiController.NextLegalCharacter(seats, added));
            added.Add(character.m_CharacterCategory);
            return character;
        }
    }
}
