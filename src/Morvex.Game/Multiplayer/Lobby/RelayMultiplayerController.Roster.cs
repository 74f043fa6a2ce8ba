/*
 * Holds the lobby's roster and hint setting, and keeps the devices of a room in step through the
 * room's properties. The master changes its own copy and publishes it; what arrives comes in
 * through OnPropertyChangeReceived, which believes only the room's master. Guests take the value
 * over in Adopt, while the master keeps what it has. A change of roster then leads to
 * OnRosterChanged on master and guest alike, which redraws the lobby from m_PlayerList. All this
 * stops once m_IsGamingStarting is set, so the roster a game was built from stays put.
 */
using System.Text.Json;
using static Qor.Morvex.UI.BoardSelectController;

namespace Qor.Morvex.Multiplayer;

// The lobby's shared state. The master's copy is the truth, and the room's properties follow it.
public sealed partial class RelayMultiplayerController
{
    public const string k_PlayersRelayKey = "Players";
    public const string k_HintsOnKey = "HintsOn";

    /// <summary>The board, in a room of any kind.</summary>
    public const string k_CouchBoardIdKey = "CouchBoardId";
    public const string k_CouchModeCharactersKey = "CouchCharacters";

    /// <summary>
    /// OnPropertyChangeReceived ignores a key that is missing here, even if Adopt has a case for
    /// it.
    /// </summary>
    private static readonly string[] s_SharedKeys =
        [RelayManager.BoardTypeKey, k_HintsOnKey, k_CouchBoardIdKey, k_CouchModeCharactersKey, k_PlayersRelayKey];

    private List<PlayerRoomProperties> m_PlayerList = [];
    /// <summary>
    /// Read when the start arrives: a guest without a seat leaves the lobby instead of setting up a
    /// game that does not include it.
    /// </summary>
    private bool m_IsSeated;

    /// <summary>
    /// This is the live list, and UpdateLobbyPlayers replaces it with a new one, so a reference
    /// kept across updates goes stale.
    /// </summary>
    public IReadOnlyList<PlayerRoomProperties> Players => m_PlayerList;

    public bool IsHintsOn { get; private set; }

    /// <summary>
    /// Follows the room's kind, not Mode, which is what this device chose in its menus.
    /// </summary>
    private bool IsPublic => m_HostBoardType == BoardType.Public;

    private int Seats => IsPublic ? m_CurrentLobbyInformation.NumOfPlayerSlots : FullTable;

    /// <summary>Whether this device may change the lobby. Once the start is sent, every device must find it as it was.</summary>
    private bool IsInCharge => relay.IsMaster() && !m_IsStartSent;

    /// <summary>Drops one copy of each id that occurs twice, for preference one without a character.</summary>
    public static bool RemoveDuplicatedPlayers(List<PlayerRoomProperties> players)
    {
        var duplicated = FindDuplicatedPlayers(players);
        foreach (var copies in duplicated)
        {
            Log.Info($"Duplicated player found! Removing: {copies.Key}");
            // Where no copy lacks a character, the first one goes. Of seats A with 0 and A with 3,
            // the one with 3 stays. The duplicates were gathered into a list of their own
            // beforehand, so removing here does not disturb the loop.
            players.Remove(copies.FirstOrDefault(copy => copy.charId == 0, copies.First()));
        }

        return duplicated.Count > 0;
    }

    public void SendHintCardToggle(bool isOn)
    {
        if (IsInCharge)
        {
            IsHintsOn = isOn;
            Publish();
        }
    }

    /// <summary>
    /// Without character data this publishes the JSON text null, which a reader turns into an empty
    /// list.
    /// </summary>
    public void SetCharactersForCouchMode() =>
        relay.SetRoomProperty(k_CouchModeCharactersKey, JsonSerializer.Serialize(MainController.Characters?.GetRegionFreeCharacterIds()));

    private static List<IGrouping<string, PlayerRoomProperties>> FindDuplicatedPlayers(List<PlayerRoomProperties> players) =>
        [.. players.GroupBy(player => player.playerId).Where(copies => copies.Count() > 1)];

    private static void DebugDuplicatedPlayersAddedToList(List<PlayerRoomProperties> players) =>
        FindDuplicatedPlayers(players).ForEach(copies => Log.Info($"Duplicated player found being added! {copies.Key}"));

    /// <summary>
    /// Gives null both for malformed JSON and for the JSON value null, so callers have one case to
    /// handle.
    /// </summary>
    private static T[]? ParseList<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T[]>(json);
        }
        catch (JsonException)
        {
            Log.Warning("A malformed room property was dropped");
            return null;
        }
    }

    /// <summary>
    /// Only ever switches characters on; an id of 0 or one without a character is passed over.
    /// </summary>
    private static void GetCharactersForCouchMode(string json) =>
        Array.ForEach(ParseList<int>(json) ?? [], id => Character(id)?.m_EnableForCouchMode = true);

    private static CharacterMetaData? Character(int id) => id == 0 ? null : MainController.Characters?.GetCharacterById(id);

    private void OnPropertyChangeReceived(string key, object? value)
    {
        // A game being set up reads the roster and the board, so a late change must not reach
        // them.
        if (m_IsGamingStarting || !s_SharedKeys.Contains(key))
        {
            return;
        }

        if (relay.Sender != relay.Client.Room?.Master)
        {
            // Nobody present believes it, but a newcomer would read it.
            if (IsInCharge)
            {
                RepairPublished(key);
            }

            return;
        }

        Log.Info($"OnPropertyChangedReceivedCB {key} {value}");
        // What arrives is the master's own earlier word, and adopting it could put an older state
        // over a newer one.
        if (!relay.IsMaster())
        {
            Adopt(key, value);
        }

        if (key == k_PlayersRelayKey)
        {
            OnRosterChanged();
        }
    }

    private void Adopt(string key, object? value)
    {
        // Key and type must both fit. A value of the wrong type, or a board type out of range,
        // matches no case and leaves the state as it was.
        switch (key, value)
        {
            case (RelayManager.BoardTypeKey, int kind and >= (int)BoardType.Public and <= (int)BoardType.Couch_Mode):
                m_HostBoardType = (BoardType)kind;
                break;
            case (k_HintsOnKey, bool isOn):
                Log.Info($"HintsOn: {isOn}");
                Panel.SetHintsGuestText(IsHintsOn = isOn);
                break;
            // The id is not looked up here; an unknown board is met at the start, where the device
            // leaves with a message.
            case (k_CouchBoardIdKey, int boardId):
                m_CurrentLobbyInformation.BoardId = boardId;
                Panel.ShowBoard(boardId);
                break;
            case (k_CouchModeCharactersKey, string json) when Mode == BoardType.Couch_Mode && MainController.GameSettings.IsCompanionApp:
                GetCharactersForCouchMode(json);
                break;
            case (k_PlayersRelayKey, string json):
                UpdateLobbyPlayers(json);
                break;
        }
    }

    /// <summary>Takes over the roster that the master has published, unless it is malformed.</summary>
    private void UpdateLobbyPlayers(string json)
    {
        // One bad seat rejects the whole roster and the previous one stays. An empty array passes
        // and empties the list.
        if (ParseList<PlayerRoomProperties>(json) is { } seats && seats.All(IsWellFormed))
        {
            m_PlayerList = [.. seats];
            RemoveDuplicatedPlayers(m_PlayerList);
            m_IsSeated = IndexOf(LocalId) >= 0;
        }

        // A seat with isAI 2 or aiDifficulty -1 fails. So does a character id this device cannot
        // resolve, since AddPlayer throws on a seat without a character.
        static bool IsWellFormed(PlayerRoomProperties seat) => seat is { playerId: not null, playerName: not null }
            && seat is { isAI: 0 or 1, aiDifficulty: >= 0 and <= (int)AIType.Hard }
            && (seat.charId == 0 || Character(seat.charId) is not null);
    }

    private int IndexOf(string playerId) => m_PlayerList.FindIndex(player => player.playerId == playerId);

    /// <summary>
    /// Seats are values, so the changed copy has to be written back. An unknown id changes nothing,
    /// and publishing is left to the caller.
    /// </summary>
    private void ChangeSeat(string playerId, Func<PlayerRoomProperties, PlayerRoomProperties> change)
    {
        if (IndexOf(playerId) is >= 0 and var index)
        {
            m_PlayerList[index] = change(m_PlayerList[index]);
        }
    }

    private void OnRosterChanged()
    {
        // Comes before the test of IsInLobby, so a device that is out of the lobby by then draws
        // nothing.
        VerifyOverflow();
        if (!IsInLobby)
        {
            return;
        }

        Panel.UpdateLobbyEntries(m_PlayerList, LocalId, Seats, relay.IsMaster());
        // Seats of AI players count too: one person and two AIs make the three that a lobby which
        // is not public needs.
        Panel.DisplayReadyUpButton(IsPublic || m_PlayerList.Count >= k_MinReadyPlayerCount);
        UpdateCharacterSelectScreen(m_ChoosingFor ?? LocalId);
        CheckPlayerReadiness();
        OpenOrCloseRoom();
    }

    /// <summary>One seat, in the names and order in which it travels. A character id of 0 is none yet.</summary>
    public readonly record struct PlayerRoomProperties(
        string playerId, string playerName, int charId = 0, int isAI = 0, int aiDifficulty = 0, int isReady = 0, bool isHost = false);
}
