namespace Morvex.Net;

/// <summary>Whether an attempt to enter a room could start. How it ends is told later.</summary>
public enum RoomRequestResult
{
    SENT,
    FAILED_NOT_ON_MASTER_SERVER,
    FAILED_STILL_IN_ROOM,
    FAILED_SERVICE_ERROR,
}
