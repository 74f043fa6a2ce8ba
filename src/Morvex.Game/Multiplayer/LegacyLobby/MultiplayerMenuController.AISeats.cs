/*
 * Keeps the AI seats of a private lobby in step across the host's own list, the roster on show and
 * the list last fetched. An edit changes the first two, then SendPrivateLobbyCharacterData passes
 * on the whole host list. Once the lobby is locked, that list returns as a script message:
 * PrivateLobbyAiUpdated stores it as the fetched list, and UpdatePrivateLobbyAIList trims it and
 * rebuilds the AI seats from it. While a character is being chosen for an AI, the seat's id waits
 * in privateGameAddAI, where AiCharacterSelected picks it up.
 */
using static Qor.Morvex.Multiplayer.MultiplayerLobbyEntryNetworkAndAIController;
using Seat = Qor.Morvex.Multiplayer.IndividualPlayerLobbyData;

namespace Qor.Morvex.Multiplayer;

// The AI seats of a private lobby. The host sends the whole list after each change, and every device takes it as it comes back.
public sealed partial class MultiplayerMenuController
{
    /// <summary>Changes the seat, or adds it, both in the host's list and in the roster.</summary>
    private static void ChangeAiSeat(MultiplayerLobbyData lobby, string id, Func<Seat, Seat> change)
    {
        // The two lists hold the same seat at different indexes, as people stand only in the
        // roster, so each list is searched for itself.
        foreach (var seats in new[] { lobby.privateLobbyHostAddedAI, lobby.playersInLobby })
        {
            // FindIndex gives -1 for an unknown id, which fails the pattern and leads to the add.
            // A seat found in one list only is changed there and added to the other.
            if (seats.FindIndex(seat => seat.networkID == id) is >= 0 and var index)
            {
                seats[index] = change(seats[index]);
            }
            else
            {
                seats.Add(change(new Seat(id)));
            }
        }
    }

    /// <summary>
    /// The roster count includes the AI seats already added, so people and AI share the one limit.
    /// </summary>
    private static bool CanAddAiToLobby(MultiplayerLobbyData lobby) =>
        lobby is { PeopleCount: >= MultiplayerLobbyController.MinimumPlayers, playersInLobby.Count: < k_FullTable };

    /// <summary>People come first: the list keeps only the seats that they leave, and none for a person alone.</summary>
    private static void PrivateLobbyFilterAddedAi(MultiplayerLobbyData lobby)
    {
        if (lobby.PeopleCount < MultiplayerLobbyController.MinimumPlayers)
        {
            (lobby.privateLobbyAIfetchedDataList, lobby.privateLobbyHostAddedAI) = (null, []);
        }
        else if (lobby.privateLobbyAIfetchedDataList is { } fetched)
        {
            // Take keeps the front of the list, so the AI seats added last are the first to go.
            // With two seats left and three AIs fetched, the third is dropped.
            lobby.privateLobbyAIfetchedDataList = new([.. fetched.allPlayers.Take(k_FullTable - lobby.PeopleCount)]);
        }
    }

    private void PrivateLobbyCharacterSelect(MultiplayerLobbyData lobby, (string Id, int Difficulty) request)
    {
        // Once a couch start has been requested the table must stay as it is, so no AI seat is
        // opened or changed until that request fails.
        if (m_bReadyUpPressed)
        {
            return;
        }

        // NoAi asks for a new seat, which is placed at once without a character. Any other id
        // names a seat whose character is to be chosen, and that waits until the lobby is locked.
        if (request.Id == NoAi && CanAddAiToLobby(lobby))
        {
            (lobby.privateGameAddAI, lobby.privateGameAIDifficulty) = (lobby.NextHostAddedId(), request.Difficulty);
            AiCharacterSelected(lobby, Seat.NoCharacter);
        }
        else if (request.Id != NoAi && lobby.privateGameLobbyLocked)
        {
            (lobby.privateGameAddAI, lobby.privateGameAIDifficulty) = request;
            // The choice comes back through CharacterSelected, which gives it to the AI seat
            // because privateGameAddAI is filled. Backing out empties that field in
            // HotKeyBackToLobby.
            GotoMenuState(MenuState.AiCharacterSelect);
        }

        UpdateLobbyPlayerVisuals();
    }

    /// <summary>Two people cannot play alone.</summary>
    private void CheckForPrivateLobbyAIRequired(MultiplayerLobbyData lobby)
    {
        // The test is for one exact count: a roster one seat short of the small table gets one AI,
        // and any other size gets none.
        if (lobby.playersInLobby.Count == k_SmallTable - 1)
        {
            PrivateLobbyCharacterSelect(lobby, (NoAi, -1));
        }
    }

    private void AiCharacterSelected(MultiplayerLobbyData lobby, int characterId)
    {
        // Even a refused choice ends here: left pending, the seat would take the host's own next choice.
        (var id, lobby.privateGameAddAI) = (lobby.privateGameAddAI, "");
        if (lobby.IsSelectedCharacterLegal(Seat.CharacterOf(characterId)?.m_CharacterCategory ?? "", id))
        {
            // Character and difficulty go into the seat in one change, so the send below carries
            // both.
            ChangeAiSeat(lobby, id, seat => seat.WithCharacter(characterId) with { aiDifficulty = lobby.privateGameAIDifficulty });
            SendPrivateLobbyCharacterData(lobby);
        }
    }

    private void RemovePrivateLobbyAICharacter(MultiplayerLobbyData lobby, string id)
    {
        // The size test comes first, so a table at k_SmallTable or below keeps its AI seats.
        // RemoveAll searches only the host's AI list, so the id of a person removes nothing and
        // sends nothing.
        if (lobby.playersInLobby.Count > k_SmallTable && lobby.privateLobbyHostAddedAI.RemoveAll(seat => seat.networkID == id) > 0)
        {
            lobby.playersInLobby.RemoveAll(seat => seat.networkID == id);
            SendPrivateLobbyCharacterData(lobby);
            UpdateLobbyPlayerVisuals();
        }
    }

    private void PrivateGameUpdatedAIDifficulty(MultiplayerLobbyData lobby, (string Id, int Difficulty) update)
    {
        ChangeAiSeat(lobby, update.Id, seat => seat with { aiDifficulty = update.Difficulty });
        SendPrivateLobbyCharacterData(lobby);
    }

    private void SendPrivateLobbyCharacterData(MultiplayerLobbyData lobby)
    {
        var seats = PrivateLobbyAiJsonData.Of(lobby.privateLobbyHostAddedAI);
        // Only the host passes its list on. Until the lobby is locked it keeps the list as its own
        // fetched one, ready for the next UpdatePrivateLobbyAIList.
        if (lobby is { privateGameHost: true, privateGameLobbyLocked: true })
        {
            SendChallengeEvent(lobby, LegacyEvents.AIData, new() { [LegacyKeys.AIData] = MessageJson.Write(seats) });
        }
        else if (lobby.privateGameHost)
        {
            lobby.privateLobbyAIfetchedDataList = seats;
        }
    }

    private void PrivateLobbyAiUpdated(MultiplayerLobbyData lobby, LegacyMessage.Script message)
    {
        var json = message.Data.TextAt(LegacyKeys.Body);
        // A list that arrives before the lock, or that cannot be read, leaves the last fetched one
        // in place.
        if (lobby.privateGameLobbyLocked && MessageJson.TryRead<PrivateLobbyAiJsonData>(json, out var seats))
        {
            lobby.privateLobbyAIfetchedDataList = seats;
            UpdatePrivateLobbyAIList(lobby);
        }
    }

    private void UpdatePrivateLobbyAIList(MultiplayerLobbyData lobby)
    {
        // Filtering comes first because it may shorten the fetched list or set it to null, and the
        // test below must see the result.
        PrivateLobbyFilterAddedAi(lobby);
        if (lobby.privateLobbyAIfetchedDataList is { allPlayers.Length: > 0 } fetched)
        {
            lobby.privateLobbyHostAddedAI = fetched.ToSeats();
            // AI seats are replaced, not added to, so the host's own list coming back does not
            // seat its AIs twice. People keep their order and stand before the AIs.
            lobby.playersInLobby = [.. lobby.playersInLobby.Where(seat => !seat.IgnorePrivateLobbyAI), .. lobby.privateLobbyHostAddedAI];
            ShowTakenCharacters(lobby);
            UpdateLobbyPlayerVisuals();
        }
    }
}
