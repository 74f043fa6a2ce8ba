/*
 * Holds what a tile shows and whether it can be pressed. Most changes go both to the tile's own
 * look and to its logic, which for a door hands them on to the room. Doors of one room therefore
 * share its state, and the last write wins.
 */
namespace Qor.Morvex.Board;

public sealed partial class BoardTile
{
    public bool Highlight
    {
        get => Look?.IsHighlighted() ?? false;
        set
        {
            Look?.Highlight(value, single: false);
            m_Logic.SetHighlight(value);
        }
    }

    public bool Selected
    {
        get => Look?.IsSelected() ?? false;
        set
        {
            Look?.Select(value);
            m_Logic.SetSelected(value);
        }
    }

    /// <summary>
    /// Stays on the tile and is not passed to the logic, yet it is enough for a press.
    /// </summary>
    public bool Mark
    {
        get => Look?.IsMarked() ?? false;
        set => Look?.Mark(value);
    }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            m_Logic.SetInteractable(value);
        }
    }

    /// <summary>
    /// A tile without a look reads as neither highlighted nor marked, so Press ignores it.
    /// </summary>
    private IBoardHighlight? Look => field ??= Object.Get<IBoardHighlight>();

    public void SingleHighlight()
    {
        Look?.Highlight(true, single: true);
        m_Logic.SetHighlight(true);
    }

    /// <summary>Ignored unless the tile is on offer.</summary>
    public void Press()
    {
        if (Interactable && (Highlight || Mark))
        {
            Board.SelectBoardObject(Look);
            Look?.Trigger();
            Board.OnBoardTilePressed(Location);
        }
    }
}
