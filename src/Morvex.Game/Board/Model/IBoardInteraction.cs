namespace Qor.Morvex.Board;

/// <summary>Hears of presses on the offered tiles. A press on a room arrives as one press for each of its doors.</summary>
public interface IBoardInteraction
{
    void OnBoardTilePressed(TileLocation location);
}
