namespace Qor.Morvex.Board;

public sealed partial class Pawn
{
    private const int Places = 6;
    private const float PlaceWidth = 0.36f;
    private const float PlaceDepth = 0.4f;
    private const float LeaveWaitingSeconds = 0.4f;

    public void TeleportTo(TileLocation location)
    {
        LeaveCurrentLocation();
        GotoIdle();
        if (Board.GetBoardTile(location) is { IsOccupied: false } tile)
        {
            Hold(tile);
            WorldLocation = tile.WorldLocation;
        }

        if (m_CurrentTile is null)
        {
            throw new InvalidOperationException("[Pawn] System tried to move a pawn to a tile position, but no free tile space!");
        }
    }

    public void TeleportToRoom(Room room)
    {
        if (room == CurrentRoom)
        {
            return;
        }

        Hold(room, room.Join(PawnId)
            ?? throw new InvalidOperationException(
                "[Pawn] System tried to teleport a pawn into a room, but no free locator is available anymore!"));
        GotoIdle();
        TeleportToSpareLocatorInRoom();
    }

    /// <summary>Shows the pawn on the spot that it holds.</summary>
    public void TeleportToSpareLocatorInRoom() => ShowOn(m_RoomPawnLocator);

    /// <summary>Shows the pawn on its room's primary spot. It goes on holding its own.</summary>
    public void TeleportToRoomExit() => ShowOn(CurrentRoom?.PrimaryLocator);

    /// <summary>Brings a pawn that has not moved yet up onto the board.</summary>
    public void EnterMainStairCase()
    {
        if (Location == LocationType.Staircase)
        {
            m_IsAscendingStaircase = true;
            m_Animator.SetTrigger(PawnAnimation.AscendStairs);
            m_Animator.SetBool(PawnAnimation.AscendStairsStart, false);
            Location = LocationType.OnGrid;
        }
    }

    public void OnStaircaseAscendedAnimation()
    {
        MainController.SFX?.PlaySFX(Sounds.Hop);
        m_IsAscendingStaircase = false;
        UpdatePawnHighlight();
    }

    public void LeaveCurrentLocation()
    {
        LeaveGrid();
        LeaveRoom();
        LeaveStaircase();
    }

    private void LeaveGrid()
    {
        if (Location == LocationType.OnGrid)
        {
            m_CurrentTile?.Free();
            (m_Path, m_CurrentTile, Location) = ([], null, LocationType.Nirvana);
        }
    }

    private void LeaveRoom()
    {
        if (Location == LocationType.InRoom)
        {
            CurrentRoom?.Leave(PawnId);
            (CurrentRoom, m_RoomPawnLocator, m_UsingSecretPassage, m_UsingRoomConnection) = (null, null, null, null);
            Location = LocationType.Nirvana;
        }
    }

    private void LeaveStaircase()
    {
        if (Location == LocationType.Staircase)
        {
            ShowOnBoard(true);
            Location = LocationType.Nirvana;
        }
    }

    private void SetTile(BoardTile tile)
    {
        var isStarting = m_CurrentTile is null or { Type: TileType.SpawnPoint } && tile.Type == TileType.Staircase;
        LeaveCurrentLocation();
        ShowOnBoard(!isStarting);
        if (isStarting)
        {
            // All pawns start here together, so none of them occupies the tile.
            (m_CurrentTile, Location) = (tile, LocationType.Staircase);
            Token.LocalPosition = m_WaitingPlace with { Y = Token.LocalPosition.Y };
        }
        else
        {
            Hold(tile);
        }

        WorldLocation = tile.WorldLocation;
        GotoIdle();
        OnPawnEntered(tile);
    }

    private void Hold(BoardTile tile)
    {
        tile.Occupy(PawnId);
        (m_CurrentTile, Location) = (tile, LocationType.OnGrid);
    }

    private void Hold(Room room, PawnLocator spot)
    {
        LeaveCurrentLocation();
        (CurrentRoom, m_RoomPawnLocator, Location) = (room, spot, LocationType.InRoom);
    }

    private void ShowOn(PawnLocator? spot)
    {
        if (spot is not null)
        {
            WorldLocation = spot.WorldLocation;
        }
    }

    // Six places in a row along the front of the staircase, taken in turn, so that the one on top stays in view.
    private static Vector3 WaitingPlace(int place) => new(((place % Places) - ((Places - 1) / 2f)) * PlaceWidth, 0f, -PlaceDepth);

    // The token stands in its place while it waits, and goes back to the middle of the pawn as it climbs up.
    private void KeepWaitingPlace()
    {
        var target = Location == LocationType.Staircase ? m_WaitingPlace : Vector3.Zero;
        var (now, step) = (Token.LocalPosition with { Y = 0f }, PlaceDepth / LeaveWaitingSeconds * Clock.Delta);
        if (now != target)
        {
            var next = Vector3.Distance(now, target) <= step ? target : now + (Vector3.Normalize(target - now) * step);
            Token.LocalPosition = next with { Y = Token.LocalPosition.Y };
        }
    }

    private void ShowOnBoard(bool onBoard)
    {
        m_Animator.SetBool(PawnAnimation.AscendStairsStart, !onBoard);
        m_Animator.SetBool(PawnAnimation.OnBoard, onBoard);
    }
}
