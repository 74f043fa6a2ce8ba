namespace Qor.Morvex.Multiplayer;

/// <summary>The seats and the state of one visit to the older lobby.</summary>
/// <param name="localId">This player's id on the older backend.</param>
public sealed partial class MultiplayerLobbyData(string localId)
{
    private int m_AiCounter;

    /// <summary>The local player comes first, until the game starts.</summary>
    public List<IndividualPlayerLobbyData> playersInLobby { get; set; } = [];

    /// <summary>Filler seats that are waiting to join.</summary>
    public List<IndividualPlayerLobbyData> reserveListOfPlayersForLobby { get; set; } = [];

    public List<IndividualPlayerLobbyData> privateLobbyHostAddedAI { get; set; } = [];

    public PrivateLobbyAiJsonData? privateLobbyAIfetchedDataList { get; set; }

    public string matchID { get; set; } = "";

    public string challengeID { get; set; } = "";

    public int gameSeed { get; set; } = -1;

    public bool matchFound { get; set; }

    public bool privateGame { get; init; }

    public bool privateGameHost { get; init; }

    public string privateGameHostLegacyBackendId { get; init; } = "";

    public bool privateGameLobbyLocked { get; set; }

    /// <summary>The AI seat whose character the host is choosing, if any.</summary>
    public string privateGameAddAI { get; set; } = "";

    public int privateGameAIDifficulty { get; set; } = -1;

    public bool lockPlayerLobbyUpdates { get; set; }

    public bool playerLeftLobby { get; set; }

    public bool initialisedLobbyAI { get; set; }

    /// <summary>Nobody else will join, so characters may be chosen.</summary>
    public bool IsClosed => privateGameLobbyLocked || matchFound;

    public bool HasChallenge => challengeID.Length > 0;

    /// <summary>A couch host shows the game and has no seat.</summary>
    public bool IsCouchHost => privateGameHost && MainController.GameSettings.IsCouchMode;

    public int PeopleCount => playersInLobby.Count(seat => !seat.IgnorePrivateLobbyAI);

    public IndividualPlayerLobbyData LocalPlayer
    {
        get => playersInLobby.FirstOrDefault(IndividualPlayerLobbyData.Empty);
        set
        {
            if (playersInLobby.Count > 0)
            {
                playersInLobby[0] = value;
            }
        }
    }

    public bool IsLocalPlayer(string id) => id == localId;

    public string NextHostAddedId() => IndividualPlayerLobbyData.HostAddedPrefix + (++m_AiCounter).ToDecimal();

    public IndividualPlayerLobbyData GetPlayerById(string id) =>
        playersInLobby.FindLast(seat => seat.networkID == id) ?? IndividualPlayerLobbyData.Empty;

    public void SetPlayerDataById(IndividualPlayerLobbyData seat) => ChangeFirst(other => other.networkID == seat.networkID, _ => seat);

    public void SetHost(string? id) => playersInLobby = playersInLobby.ConvertAll(seat => seat with { isHost = seat.networkID == id });

    public void ChangeFirst(Predicate<IndividualPlayerLobbyData> match, Func<IndividualPlayerLobbyData, IndividualPlayerLobbyData> change)
    {
        if (playersInLobby.FindIndex(match) is >= 0 and var index)
        {
            playersInLobby[index] = change(playersInLobby[index]);
        }
    }

    /// <summary>A seat that the host added never stands in the way: it draws again at the start.</summary>
    public bool IsSelectedCharacterLegal(string category, string playerId) => category.Length == 0
        || !playersInLobby.Exists(seat => seat.networkID != playerId && !seat.IgnorePrivateLobbyAI && seat.characterCategory == category);

    public void MoveFromLobbyToReserve(int index)
    {
        reserveListOfPlayersForLobby.Insert(0, playersInLobby[index]);
        playersInLobby.RemoveAt(index);
    }

    /// <returns>False if the reserve is empty, or that many seats are taken already.</returns>
    public bool SeatNextReserve(int seats)
    {
        if (playersInLobby.Count >= seats || reserveListOfPlayersForLobby is not [var next, ..])
        {
            return false;
        }

        playersInLobby.Add(next);
        reserveListOfPlayersForLobby.RemoveAt(0);
        return true;
    }
}
