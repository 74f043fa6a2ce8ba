namespace Qor.Morvex.Board;

/// <summary>The order in which the moving things of a board are drawn. Figures, at 0, come after all that lies on the floor.</summary>
public static class DrawOrder
{
    public const int Paper = -4;
    public const int Floor = -3;
    public const int Tiles = -2;
    public const int Marks = -1;
    public const int Weather = 1;
}
