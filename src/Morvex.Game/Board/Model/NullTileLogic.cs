namespace Qor.Morvex.Board;

/// <summary>The logic of every tile that is not a door.</summary>
public sealed class NullTileLogic : ITileLogic
{
    public bool Initialise(BoardTile tile) => true;

    public void SetHighlight(bool highlight) { }

    public void SetSelected(bool selected) { }

    public void SetInteractable(bool interactable) { }

    public void OnPawnEntered(int pawnId) { }
}
