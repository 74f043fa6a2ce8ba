namespace Qor.Morvex.Board;

/// <summary>What a tile does besides being a node of the graph.</summary>
public interface ITileLogic
{
    /// <summary>Answers whether the tile is usable.</summary>
    bool Initialise(BoardTile tile);

    void SetHighlight(bool highlight);

    void SetSelected(bool selected);

    void SetInteractable(bool interactable);

    void OnPawnEntered(int pawnId);
}
