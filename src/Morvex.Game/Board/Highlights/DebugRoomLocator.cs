namespace Qor.Morvex.Board;

/// <summary>Where a developer's drawings of a room start: at its label, if it has one.</summary>
public sealed class DebugRoomLocator : Component
{
    public Vector3 RoomLocation => (Object.Get<Room>()?.RoomLabelLocator ?? Object).Position;
}
