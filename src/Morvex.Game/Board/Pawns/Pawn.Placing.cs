namespace Qor.Morvex.Board;

public sealed partial class Pawn
{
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

    private void ShowOnBoard(bool onBoard)
    {
        m_Animator.SetBool(PawnAnimation.AscendStairsStart, !onBoard);
        m_Animator.SetBool(PawnAnimation.OnBoard, onBoard);
    }
}
