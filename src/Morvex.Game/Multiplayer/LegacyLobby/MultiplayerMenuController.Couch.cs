/*
 * Sets up and starts a couch game over the lobby's challenge. SendCouchConfig sends the board and
 * the character ids, and HostCouchModeConfigResponse applies a configuration that arrives.
 * RequestCouchStart only asks for the start: the menu moves to StartGame when a start message
 * names this lobby's challenge.
 */
using static Qor.Morvex.Services.LegacyMessage;

namespace Qor.Morvex.Multiplayer;

// A couch lobby is a private one whose host has no seat: it names the board, and alone decides when the game starts.
public sealed partial class MultiplayerMenuController
{
    /// <summary>
    /// Also read by PrivateLobbyCharacterSelect, which then refuses AI changes.
    /// SetupLobbyForPrivateGame clears it for a new lobby.
    /// </summary>
    private bool m_bReadyUpPressed;

    private static IEnumerable<CharacterMetaData> AllCharacters() => MainController.Characters is { } catalogue
        ? Enumerable.Range(0, catalogue.NumCharacters).Select(catalogue.GetCharacterByIndex).OfType<CharacterMetaData>()
        : [];

    private static void HostCouchModeConfigResponse(Script message)
    {
        var config = message.Data.ListAt(LegacyKeys.Config).LastOrDefault();
        foreach (var id in config.ObjectAt(LegacyKeys.ConfigCharacterIds).NumbersAt(LegacyKeys.ConfigCharacters))
        {
            // Characters are only switched on here. One that is not listed keeps its setting, and
            // an unknown id is skipped.
            IndividualPlayerLobbyData.CharacterOf(id)?.m_EnableForCouchMode = true;
        }

        if (MainController.BoardsMetaData?.GetBoardByBoardId(config.TextAt(LegacyKeys.ConfigBoardId)) is { } board)
        {
            Raise(GameEvents.BoardSelected, board);
            Settings.BoardID = board.m_BoardId.ToDecimal();
        }
    }

    private void SendCouchConfig(MultiplayerLobbyData lobby) =>
        SendChallengeEvent(lobby, LegacyEvents.CouchConfig, new()
        {
            [LegacyKeys.BoardId] = Board.m_BoardId,
            [LegacyKeys.CharacterIds] = AllCharacters().Select(character => character.m_Id).ToJsonArray(),
        });

    private void RequestCouchStart(MultiplayerLobbyData lobby)
    {
        // Set before the send, so that a failure, however soon it is reported, has the last word
        // and allows another try.
        m_bReadyUpPressed = true;
        SendChallengeEvent(lobby, LegacyEvents.CouchStart, onFailure: () => m_bReadyUpPressed = false);
    }

    private void HostCouchModeStartGameResponse(MultiplayerLobbyData lobby, Script message)
    {
        if (message.Data.TextAt(LegacyKeys.ChallengeId) == lobby.challengeID)
        {
            GotoMenuState(MenuState.StartGame);
        }
    }
}
