namespace Qor.Morvex.Board;

/// <summary>The names that float over the rooms while a move is chosen.</summary>
public sealed class RoomLabelController : Component
{
    public void ShowRoomLabels(bool isShown) { }

    public void UpdateAndShowRoomLables() { }
}
