/*
 * Merges the participant lists of the backend's messages into playersInLobby, matching seats by
 * networkID. Both MPStatusChangedCheckPlayers overloads drop the message while
 * lockPlayerLobbyUpdates is set, leave out a couch host or challenger, turn the rest into seats
 * through SeatOf and hand them to UpdatePlayers. That adds unknown ids, removes or marks the
 * missing ones and calls refresh, which can run again later when a profile picture arrives.
 */
namespace Qor.Morvex.Multiplayer;

// The backend's lists of participants add and remove seats. They never change one that is there.
public sealed partial class MultiplayerLobbyData
{
    private const int k_PictureSize = 200;

    /// <summary>Names from a desktop store have not been through our own filter.</summary>
    public static string FilterSteamNameForMobile(string name, string storeId) =>
        storeId.Length == 0 ? name : ProfanityFilter.ReplaceAll(name);

    public static string CheckForSteamName(IndividualPlayerLobbyData seat) => FilterSteamNameForMobile(seat.displayName, seat.steamID);

    /// <summary>The id comes from a peer, so it is kept to one segment of the path. Null if it cannot be.</summary>
    public static string? PictureAddress(string endpoint, string socialId) => endpoint.Length == 0 || socialId is "" or "." or ".."
        ? null
        : $"{endpoint.TrimEnd('/')}/{Uri.EscapeDataString(socialId)}/picture?type=square&width={k_PictureSize}&height={k_PictureSize}";

    public static void FetchFacebookProfilePicture(string socialId, Action<Sprite> callback)
    {
        // Without an endpoint or a usable id nothing is loaded and the callback never runs, so the
        // seat keeps the picture it has.
        if (PictureAddress(LaunchSettings.Current.LegacyBackend?.PictureEndpoint ?? "", socialId) is { } address)
        {
            Web.LoadTexture(address, callback);
        }
    }

    /// <param name="checkAI">Called after the merge of a match that has been found.</param>
    public void MPStatusChangedCheckPlayers(LegacyMessage.Match message, Callback refresh, int searchedCount, Callback? checkAI = null)
    {
        // Once a match is found, MatchUpdated lists are ignored, but a MatchFound message still
        // gets through to be merged.
        if (!lockPlayerLobbyUpdates && !(matchFound && message is LegacyMessage.MatchUpdated))
        {
            var seats = message.Participants.Where(player => !IsCouchHostId(player.Id)).Select(player => SeatOf(player) with
            {
                nintendoNSAID = player.ScriptData.TextAt(LegacyKeys.ConsoleId) ?? "",
                characterCategory = player.ScriptData.TextAt(LegacyKeys.SelectedCategory) ?? "",
                characterID = player.ScriptData.NumberAt(LegacyKeys.SelectedId) ?? IndividualPlayerLobbyData.NoCharacter,
            });
            UpdatePlayers([.. seats], refresh, searchedCount, hasChallengeStarted: false);
            (message is LegacyMessage.MatchFound ? checkAI : null)?.Invoke();
        }
    }

    public void MPStatusChangedCheckPlayers(
        LegacyMessage.ChallengeStarted message, Callback refresh, int searchedCount, bool hasChallengeStarted)
    {
        if (!lockPlayerLobbyUpdates)
        {
            var players = message.Accepted.Where(player => !MainController.GameSettings.IsCouchMode || player.Id != message.ChallengerId);
            UpdatePlayers([.. players.Select(SeatOf)], refresh, searchedCount, hasChallengeStarted);
        }
    }

    public void UpdatePlayers(List<IndividualPlayerLobbyData> received, Callback refresh, int searchedCount, bool hasChallengeStarted)
    {
        Log.Error("Update Players");
        // The filter is lazy and tests playersInLobby as each seat is reached, so an id listed
        // twice in received is seated once.
        foreach (var seat in received.Where(seat => !playersInLobby.Exists(other => other.networkID == seat.networkID)))
        {
            Log.Error($"Set player host {seat.displayName}");
            // LocalPlayer reads index 0, so the local seat must go there and the others to the
            // end.
            playersInLobby.Insert(IsLocalPlayer(seat.networkID) ? 0 : playersInLobby.Count, seat);
            FetchFacebookProfilePicture(seat.faceBookID, picture =>
            {
                // The seat is looked up again when the picture arrives, since it may have gone or
                // been replaced by then. Copying the captured seat would undo changes made
                // meanwhile.
                if (playersInLobby.FindLast(other => other.faceBookID == seat.faceBookID) is { } owner)
                {
                    SetPlayerDataById(owner with { profilePic = picture });
                    refresh();
                }
            });
        }

        if (hasChallengeStarted && matchFound)
        {
            // Once the game has started, a leaver keeps the seat and is only marked, so the others
            // keep their positions.
            playersInLobby = playersInLobby.ConvertAll(seat => HasLeft(seat) ? seat with { disconnectedFromGame = true } : seat);
        }
        else
        {
            playersInLobby.RemoveAll(HasLeft);
        }

        // While the search lasts, a filler seat makes room for one more person.
        if (!matchFound && playersInLobby.Count == searchedCount
            && playersInLobby.FindLastIndex(seat => seat.IsFiller) is >= 0 and var filler)
        {
            // With a searchedCount of 4, three people and one filler make 4 seats; the filler goes
            // to the front of the reserve and 3 remain.
            MoveFromLobbyToReserve(filler);
        }

        refresh();

        // Fillers are exempt, or the merge would drop those that received does not name.
        bool HasLeft(IndividualPlayerLobbyData seat) => !seat.IsFiller && !received.Exists(other => other.networkID == seat.networkID);
    }

    public bool IsCouchHostId(string id) =>
        MainController.GameSettings.IsCouchMode && ((privateGameHost && IsLocalPlayer(id)) || id == privateGameHostLegacyBackendId);

    private static IndividualPlayerLobbyData SeatOf(LegacyPlayer player)
    {
        var seat = new IndividualPlayerLobbyData(player.Id)
        {
            displayName = player.DisplayName,
            faceBookID = player.ExternalIds.TextAt(LegacyKeys.SocialId) ?? "",
            steamID = player.ExternalIds.TextAt(LegacyKeys.StoreId) ?? "",
        };
        return seat with { displayName = CheckForSteamName(seat) };
    }
}
