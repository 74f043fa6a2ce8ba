namespace Qor.Morvex.Board;

/// <summary>Creates the pawns below its object, and finds them by character or by player.</summary>
public sealed partial class PawnController : Component
{
    private readonly List<Pawn> m_Pawns = [];

    public IReadOnlyList<Pawn> All => m_Pawns;

    /// <summary>Says which player moves which character.</summary>
    public GameSettings? Seats { get; set; }

    /// <param name="tile">Where it starts.</param>
    /// <param name="pawnId">The character's id.</param>
    /// <param name="pawnType">One less than the id of the character whose figure it gets.</param>
    public Pawn CreatePawn(BoardTile tile, int pawnId, int pawnType)
    {
        var pawn = Pawn.Create($"Pawn {pawnId}");
        TemplateOf(pawnType + 1)?.Invoke(pawn);
        Object.AddChild(pawn.Object);
        pawn.Initialise(tile, pawnId, m_Pawns.Count);
        m_Pawns.Add(pawn);
        return pawn;
    }

    public void Clear()
    {
        foreach (var pawn in m_Pawns)
        {
            pawn.LeaveCurrentLocation();
            pawn.Object.DestroyNow();
        }

        m_Pawns.Clear();
    }

    public Pawn? GetPawnById(int pawnId) => m_Pawns.Find(pawn => pawn.PawnId == pawnId);

    public Pawn? GetPawnOfPlayer(int playerId)
    {
        if (Seats is null || !Seats.GetPlayerIds().Contains(playerId))
        {
            Log.Error($"[PawnController] No player with id [{playerId}] found to get pawn from!");
            return null;
        }

        var pawnId = Seats.GetPlayerInfoById(playerId).PawnId;
        if (pawnId < 1)
        {
            Log.Error($"[PawnController] Player [{playerId}] controls invalid pawn of id [{pawnId}]");
            return null;
        }

        return GetPawnById(pawnId);
    }

    public int GetPawnIdOfPlayer(int playerId) => GetPawnOfPlayer(playerId)?.PawnId ?? -1;

    public TileLocation LocatePawnByPlayer(int playerId) => GetPawnOfPlayer(playerId)?.GridLocation ?? default;

    public bool IsPawnMoving(int pawnId) => GetPawnById(pawnId) is { IsMoving: true };

    public void MovePawnOfPlayer(int playerId, TileLocation target) => GetPawnOfPlayer(playerId)?.MoveTo(target);

    public void PawnEnteredDoorToRoom(int pawnId, Room? room) => GetPawnById(pawnId)?.OnDoorTriggered(room);

    /// <summary>A device in another region may name a character by its twin's id.</summary>
    public void TeleportPawnToRoom(int pawnId, Room room)
    {
        var twinId = pawnId switch { 5 => 7, 7 => 5, 8 => 12, 12 => 8, _ => pawnId };
        var pawn = GetPawnById(pawnId) ?? GetPawnById(twinId)
            ?? throw new ArgumentException($"[PawnController] Cannot get pawn by provided pawnId {twinId}");
        pawn.TeleportToRoom(room);
    }
}
