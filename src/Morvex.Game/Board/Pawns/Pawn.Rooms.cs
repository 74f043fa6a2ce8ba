/*
 * Takes the pawn into a room from a door, or from one room to another through a connection, a
 * secret passage or the doors. A spot is joined first, then Hold gives up the old place, and
 * EnterRoom is the last state before idle.
 */
namespace Qor.Morvex.Board;

public sealed partial class Pawn
{
    private RoomConnection? m_UsingRoomConnection;

    // The pawn holds its spot from now on, but stays where it came in until the turn ends.
    private void MoveTo(Room? room)
    {
        if (room is null)
        {
            Log.Error($"[Pawn {PawnId}] Invalid room to move to. Room is not defined!");
        }
        else if (room.Join(PawnId) is not { } spot)
        {
            Log.Error($"[Pawn {PawnId}] Invalid room to move to. Room {room.RoomId} has no free space left!");
        }
        else
        {
            // Hold also empties the grid path, which ends the walk that led to the door.
            Hold(room, spot);
            MoveState = MovementState.EnterRoom;
        }
    }

    private void UpdateEnterRoom()
    {
        // Waits for a landing clip to finish, then turns towards the spot for a single frame and
        // comes to rest.
        if (CanMove)
        {
            PawnRotation(m_RoomPawnLocator?.WorldLocation ?? WorldLocation);
            GotoIdle();
        }
    }

    private void MoveFromRoomTo(Room ownRoom, BoardTile target)
    {
        var room = Board.GetRoomOfTile(target);
        if (room == ownRoom)
        {
            return;
        }

        // A target outside any room, or a room with no connection to this one, is reached through
        // the doors.
        if (room is not null && ownRoom.GetBestRoomConnection(room) is { } connection)
        {
            MoveFromRoomToRoom(room, connection);
        }
        else
        {
            LeaveRoomAndMoveTo(ownRoom, target);
        }
    }

    private void MoveFromRoomToRoom(Room room, IRoomConnection way)
    {
        switch (way)
        {
            case RoomConnection connection: UseRoomToRoomConnection(room, connection); break;
            case SecretPassage passage: UseSecretPassage(room, passage); break;
            default: throw new ArgumentException("[Pawn] Unsupported IRoomConnection to move to!");
        }
    }

    private void UseRoomToRoomConnection(Room room, RoomConnection connection)
    {
        // The connection is stored after Hold, because leaving the old room clears
        // m_UsingRoomConnection.
        Hold(room, room.Join(PawnId)
            ?? throw new InvalidScriptException("[Pawn] Failed to use room to room connection! No free locator found in neighbour room."));
        (m_UsingRoomConnection, MoveState) = (connection, MovementState.ExitingRoomToRoomConnection);
        SetUpAnimations(connection.Object.Position);
    }

    private void UpdateMoveToRoomConnection()
    {
        // The movement ends at the connection, not at the spot that the pawn holds in the new
        // room.
        if (m_UsingRoomConnection is { } connection && UpdateMoveTowardsTarget(connection.Object.Position))
        {
            (m_UsingRoomConnection, MoveState) = (null, MovementState.EnterRoom);
        }
    }
}
