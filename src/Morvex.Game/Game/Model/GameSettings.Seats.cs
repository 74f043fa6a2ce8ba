/*
 * Holds the seats of the game in one ordered list and answers lookups by player id, character,
 * room service id and position. A search that finds nothing gives PlayerInfo.Invalid, whose ids
 * are -1, or an index of -1, so callers test for those and not for null. Seats are value copies,
 * so a changed copy has to be stored back. The local seat and the couch roles are worked out from
 * the list at each call and follow its changes at once.
 */
using static Qor.Morvex.PlayerInfo;
using SeatKind = Qor.Morvex.PlayerInfo.PlayerType;

namespace Qor.Morvex;

public sealed partial class GameSettings
{
    /// <summary>
    /// The order counts: a seat's place gives its player number, and the first match wins in a
    /// search.
    /// </summary>
    private List<PlayerInfo> m_PlayerInfo = [];

    /// <summary>The seat of the person at this device. With only AIs playing, the first seat stands in for it.</summary>
    private PlayerInfo LocalSeat =>
        m_PlayerInfo.FirstOrDefault(seat => seat.Type == SeatKind.Human, Config.IsPureAI ? FindSeat(_ => true) : Invalid);

    private bool HasHumanSeat => m_PlayerInfo.Exists(seat => seat.Type == SeatKind.Human);

    public void AddPlayer(PlayerInfo seat) => m_PlayerInfo.Add(Config.IsPureAI ? seat with { Type = SeatKind.AI } : seat);

    /// <summary>
    /// Compares by value over all the stored fields, so a copy that has been changed since it was
    /// read matches nothing and the list stays as it is.
    /// </summary>
    public void RemovePlayer(PlayerInfo seat) => m_PlayerInfo.Remove(seat);

    public void ClearPlayers() => m_PlayerInfo.Clear();

    /// <summary>
    /// Hands out the live list, not a copy: ClearPlayers also empties what the caller holds.
    /// </summary>
    public List<PlayerInfo> GetPlayerInfoList() => m_PlayerInfo;

    public void SetPlayerInfo(List<PlayerInfo> seats) => m_PlayerInfo = seats;

    public int GetNumberOfPlayers()
    {
        Log.Info("GameSettings - GetNumberOfPlayers()");
        return m_PlayerInfo.Count;
    }

    public int GetNumberOfConnectedPlayers() => m_PlayerInfo.Count(seat => seat.Type == SeatKind.Network);

    public int GetNumberOfMinimumPlayers() => 3;

    public PlayerInfo GetPlayerInfo(int index) => m_PlayerInfo[index];

    public PlayerInfo GetPlayerInfoById(int playerId) => FindSeat(seat => seat.PlayerId == playerId);

    /// <summary>
    /// An id without a seat stores nothing. The new seat's own PlayerId is not compared with the id
    /// that was asked for.
    /// </summary>
    public void SetPlayerInfoById(int playerId, PlayerInfo seat)
    {
        if (IndexOfPlayer(playerId) is >= 0 and var index)
        {
            m_PlayerInfo[index] = seat;
        }
    }

    public PlayerInfo GetPlayerByCharacter(int characterId) => FindSeat(seat => seat.PawnId == characterId);

    /// <summary>The player id that belongs to the room service's id, or -1.</summary>
    public int GetPlayerByNetworkId(string networkId) => FindSeat(seat => seat.NetworkPlayerId == networkId).PlayerId;

    public int[] GetPlayerIds() => [.. m_PlayerInfo.Select(seat => seat.PlayerId)];

    public string[] GetPlayerNetworkIds() => [.. m_PlayerInfo.Select(seat => seat.NetworkPlayerId)];

    /// <summary>The seat's number, counted from 1, or -1.</summary>
    public int GetPlayerNumberByPlayerId(int playerId) => IndexOfPlayer(playerId) is >= 0 and var index ? index + 1 : -1;

    public int GetLocalPlayerId() => LocalSeat.PlayerId;

    public int GetLocalCharacterId() => LocalSeat.PawnId;

    public int GetLocalPlayerIndex() => IndexOfPlayer(GetLocalPlayerId());

    /// <summary>
    /// With ids 4 and 7 seated and 7 local, the index is 1 and the number 2. Without a local seat
    /// the index is -1 and the number 0, where GetPlayerNumberByPlayerId would give -1.
    /// </summary>
    public int GetLocalPlayerNumber() => GetLocalPlayerIndex() + 1;

    public bool IsLocalPlayerIDCurrentPlayer() => GetLocalPlayerId() == MainController.GameController?.CurrentPlayerId;

    /// <summary>Whether this device only shows the board of a couch game.</summary>
    public bool IsCouchHost() => IsCouchMode && !HasHumanSeat;

    public bool IsCouchClient() => IsCouchMode && HasHumanSeat;

    private PlayerInfo FindSeat(Func<PlayerInfo, bool> matches) => m_PlayerInfo.FirstOrDefault(matches, Invalid);

    private int IndexOfPlayer(int playerId) => m_PlayerInfo.FindIndex(seat => seat.PlayerId == playerId);
}
