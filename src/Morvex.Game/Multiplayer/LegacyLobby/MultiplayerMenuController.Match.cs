/*
 * Brings a lobby from the search to a full table. The first match message taken while searching
 * seeds a public lobby, and the AI controller supplies fillers, which wait in a reserve.
 * AddNextAiToLobby seats them one at a time while people may still join. MatchFound puts them
 * back, has their characters set from the match id, fills the table and goes to LobbyBeginState. A
 * private lobby passes through the same handlers but gets no fillers: its AI list is refreshed
 * instead.
 */
using static Qor.Morvex.Services.LegacyMessage;

namespace Qor.Morvex.Multiplayer;

// A match, from the first news of it until it is found and its empty seats are filled.
public sealed partial class MultiplayerMenuController
{
    /// <summary>
    /// Add returns false for a seed already held, so PreviouslyJoinedLobby gives false for seed 7
    /// the first time and true from then on. The set belongs to the controller, not to one lobby,
    /// so it outlasts each LobbyData.
    /// </summary>
    private readonly HashSet<int> m_PreviouslyJoinedLobbies = [];

    private static void SetSeedFromMessage(MultiplayerLobbyData lobby, Match message)
    {
        // A first seed of -1 hands over to the last participant: -1 and 42 give 42. A missing seed
        // counts as 0 and is kept. An empty list also gives 0, so the index from the end is not
        // reached then.
        var first = SeedOf(message.Participants.FirstOrDefault());
        (lobby.gameSeed, lobby.initialisedLobbyAI) = (first == -1 ? SeedOf(message.Participants[^1]) : first, true);

        static int SeedOf(LegacyPlayer? player) => player?.ScriptData.NumberAt(LegacyKeys.MatchSeed) ?? 0;
    }

    private void MatchUpdated(MultiplayerLobbyData lobby, MatchUpdated message)
    {
        // An update for another match merges nobody, but the AI seats and the visuals below are
        // still refreshed.
        if (message.MatchId == lobby.matchID)
        {
            lobby.MPStatusChangedCheckPlayers(message, UpdateLobbyPlayerVisuals, m_MpGameSetup.numOfPlayers);
            InitialiseMultiplayerLobby(lobby, message);
            CheckForForceLobbyClosed(lobby);
        }

        if (lobby.privateGame)
        {
            UpdatePrivateLobbyAIList(lobby);
        }
        else if (lobby.initialisedLobbyAI)
        {
            aiController.LobbyPlayerCountUpdated();
        }

        UpdateLobbyPlayerVisuals();
    }

    private void MatchFound(MultiplayerLobbyData lobby, MatchFound message)
    {
        lobby.MPStatusChangedCheckPlayers(message, UpdateLobbyPlayerVisuals, m_MpGameSetup.numOfPlayers);
        UpdateNumOfLobbyPlayers(message.ShortCode);
        InitialiseMultiplayerLobby(lobby, message);
        (lobby.matchID, Settings.IsOnlineMultiplayerGame) = (message.MatchId, true);

        // Devices have seated different numbers of fillers by now. All go back to the reserve, so that each device seats the same ones.
        while (lobby.playersInLobby.FindLastIndex(seat => seat.IsFiller) is > 0 and var index)
        {
            // The search runs from the back and wants an index above 0, so the first seat is never
            // moved, and -1, when no filler is left, ends the loop.
            lobby.MoveFromLobbyToReserve(index);
        }

        if (!lobby.privateGame)
        {
            lobby.playersInLobby.AddRange(lobby.reserveListOfPlayersForLobby);
            // The devices of one match share its id, so a seed made from it is the same on each of
            // them.
            aiController.InitialiseAICharacters(lobby.playersInLobby, ConvertStringToIntSeed(lobby.matchID), AssignReservePlayerList);
            LobbyClosed(lobby);
            GotoMenuState(MenuState.LobbyBeginState);
        }
    }

    private void LobbyClosed(MultiplayerLobbyData lobby)
    {
        // The limit here is the whole table, one more than AddNextAiToLobby allows, because the
        // match is found and no seat has to be held back.
        while (lobby.SeatNextReserve(m_MpGameSetup.numOfPlayers))
        {
            UpdateLobbyPlayerVisuals();
        }
    }

    private void InitialiseMultiplayerLobby(MultiplayerLobbyData lobby, Match message)
    {
        // Only a message that arrives during the search gets through. The change to LobbyState at
        // the end shuts out later ones, so the seed and the fillers are set up once per search.
        if (State != MenuState.GameSearchingState)
        {
            return;
        }

        if (lobby is { privateGame: false, initialisedLobbyAI: false })
        {
            lobby.matchFound |= message is MatchFound;
            SetSeedFromMessage(lobby, message);
            aiController.InitialiseAIPlayerData(lobby.gameSeed, PreviouslyJoinedLobby(lobby.gameSeed), AssignReservePlayerList);
            for (var opponent = 1; opponent < k_FullTable; opponent++)
            {
                PlayerPrefsWrapper.SetInt($"Player{opponent}Level", 0);
            }
        }

        GotoMenuState(MenuState.LobbyState);
    }

    /// <summary>Remembers the lobby for the next time.</summary>
    private bool PreviouslyJoinedLobby(int seed) => !m_PreviouslyJoinedLobbies.Add(seed);

    private void AssignReservePlayerList(List<IndividualPlayerLobbyData> fillers)
    {
        LobbyData?.reserveListOfPlayersForLobby = fillers;
        aiController.LobbyPlayerCountUpdated();
    }

    /// <summary>The last seat is kept for a person until the match is found.</summary>
    private void AddNextAiToLobby()
    {
        if (LobbyData?.SeatNextReserve(m_MpGameSetup.numOfPlayers - 1) == true)
        {
            UpdateLobbyPlayerVisuals();
        }

        // With numOfPlayers at 6, fillers stop at 5 taken seats, and the AI controller is then
        // told that the count is reached. People count towards the 5 as well.
        if (LobbyData?.playersInLobby.Count == m_MpGameSetup.numOfPlayers - 1)
        {
            aiController.LobbyPlayerCountReached();
        }
    }
}
