namespace Qor.Morvex.Board;

/// <summary>A component somewhere below a <see cref="BoardController"/>.</summary>
public abstract class BoardPart : Component
{
    public BoardController Board =>
        field ??= Object.GetAbove<BoardController>() ?? throw new InvalidGameObjectException($"[BoardPart] {this} is not on a board!");
}
