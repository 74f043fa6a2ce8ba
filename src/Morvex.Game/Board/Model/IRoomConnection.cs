namespace Qor.Morvex.Board;

/// <summary>A way from one room straight into another.</summary>
public interface IRoomConnection
{
    RoomConnectionType GetConnectionType();
}
