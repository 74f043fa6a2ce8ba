namespace Qor.Morvex.Board;

/// <summary>Hears of presses on one room.</summary>
public interface IRoomInteraction
{
    void OnRoomPressed(int roomId);
}
