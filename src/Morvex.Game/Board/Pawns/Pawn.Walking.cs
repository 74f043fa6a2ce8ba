/*
 * Walks the pawn along a path of tiles, turning to each node before moving to it. FollowPath holds
 * the last tile at the outset and sets up the first leg; UpdateMoveWithGridPath then finishes one
 * leg after another, and CalculateNextPathNode picks the next. Leaving the grid empties m_Path,
 * which ends the walk.
 */
namespace Qor.Morvex.Board;

public sealed partial class Pawn
{
    private BoardTile[] m_Path = [];
    /// <summary>
    /// The node being walked to; it equals the path's length once the walk is done.
    /// </summary>
    private int m_CurrentPathNode;

    static Pawn() => Runtime.Stopped += () => UseSingleStepMove = false;

    /// <summary>A developer's switch: every tile is a hop of its own, instead of every straight run.</summary>
    public static bool UseSingleStepMove { get; set; }

    /// <summary>How far the walk has still to go, in cells.</summary>
    public float TravelDistance => MoveState is MovementState.Idle or MovementState.Undefined || m_CurrentPathNode >= m_Path.Length
        ? 0f
        : Vector3.Distance(WorldLocation, m_Path[m_CurrentPathNode].WorldLocation) + m_Path.Length - 1 - m_CurrentPathNode;

    public void OnPawnEntered(BoardTile tile) => tile.OnPawnEntered(PawnId);

    /// <summary>The pawn has arrived on a door: on its way out, on its way past, or to go in.</summary>
    public void OnDoorTriggered(Room? room)
    {
        // Leaving is tested first: on a path of one tile the door is also the last node, and the
        // pawn would go straight back in.
        if (MoveState == MovementState.ExitingRoomToGrid)
        {
            OnRoomExited(room);
        }
        else if (m_CurrentPathNode >= m_Path.Length - 1)
        {
            MoveTo(room);
        }
    }

    public void OnRoomExited(Room? room)
    {
        if (MoveState == MovementState.ExitingRoomToGrid)
        {
            (CurrentRoom, MoveState) = (null, MovementState.MovingOnGrid);
        }
    }

    private void MoveOnGridTo(BoardTile target)
    {
        // A staircase tile with a SubType other than 0 can be walked to directly when the search
        // finds no path.
        var path = FindPath([GridLocation], target) ?? (target is { Type: TileType.Staircase, SubType: not 0 } ? [target] : null);
        FollowPath(path, target, MovementState.MovingOnGrid);
    }

    private void LeaveRoomAndMoveTo(Room room, BoardTile target) =>
        FollowPath(FindPath(room.Doors, target), target, MovementState.ExitingRoomToGrid);

    // Whichever door of a room was named, the pawn takes the nearest.
    private BoardTile[]? FindPath(TileLocation[] starts, BoardTile target) =>
        Board.Navigator.GetShortestPath(starts, Board.GetRoomOfTile(target)?.Doors ?? [target.Location]);

    private void FollowPath(BoardTile[]? path, BoardTile target, MovementState state)
    {
        if (path is null)
        {
            // With no path the pawn is put on the target at once, without a walk.
            SetTile(target);
            Log.Error($"[Pawn {PawnId}] Tried to move to tile {target.Location}. But no path was found.");
            GotoIdle();
            return;
        }

        // Must come before m_Path is set, since leaving the grid empties it. The path needs at
        // least one tile.
        LeaveCurrentLocation();
        (m_Path, m_CurrentPathNode, CanMove, MoveState) = (path, 0, true, state);
        SetUpAnimations(path[0].WorldLocation);
        Hold(path[^1]);
    }

    private void UpdateMoveWithGridPath()
    {
        // Also keeps the pawn from going idle before its last landing clip has ended.
        if (!CanMove)
        {
            return;
        }

        if (m_CurrentPathNode >= m_Path.Length)
        {
            GotoIdle();
            return;
        }

        var node = m_Path[m_CurrentPathNode];
        if (PawnRotation(node.WorldLocation) && UpdateMoveTowardsTarget(node.WorldLocation))
        {
            // The held tile is the end of the path, so tiles passed on the way set off no special
            // effects.
            if (node == m_CurrentTile)
            {
                node.Object.Get<BoardTileTrigger>()?.TriggerSpecialEffects();
            }

            MainController.SFX?.PlaySFX(Sounds.Hop);
            // Entering comes before the index moves on, because OnDoorTriggered compares it with
            // the last node.
            OnPawnEntered(node);
            CalculateNextPathNode();
        }
    }

    private void CalculateNextPathNode()
    {
        var corner = m_CurrentPathNode++;
        if (m_CurrentPathNode >= m_Path.Length)
        {
            return;
        }

        // Stretches the leg to the end of the straight run. For (0,0), (1,0), (2,0), (2,1), the
        // leg from node 0 goes to node 2, as node 3 differs in both x and y. Node 1 is skipped and
        // gets no OnPawnEntered.
        while (!UseSingleStepMove && IsInLine(corner, m_CurrentPathNode) && IsInLine(corner, m_CurrentPathNode + 1))
        {
            m_CurrentPathNode++;
        }

        SetUpAnimations(m_Path[m_CurrentPathNode].WorldLocation);
    }

    private bool IsInLine(int node, int other) =>
        other < m_Path.Length && (m_Path[other].Location - m_Path[node].Location) is { x: 0 } or { y: 0 };
}
