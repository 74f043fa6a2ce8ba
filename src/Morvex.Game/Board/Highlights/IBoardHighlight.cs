namespace Qor.Morvex.Board;

/// <summary>Shows that a tile or a room is offered for the move, is the selected one, or has just been pressed.</summary>
public interface IBoardHighlight
{
    void Initialise(int roomCardId);

    bool IsHighlighted();

    bool IsSelected();

    bool IsMarked();

    /// <param name="active">Whether it is offered.</param>
    /// <param name="single">Whether it is the only tile that is.</param>
    void Highlight(bool active, bool single);

    void Select(bool selected);

    void Mark(bool marked);

    void Trigger();
}
