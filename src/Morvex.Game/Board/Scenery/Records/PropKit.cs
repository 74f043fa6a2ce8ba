namespace Qor.Morvex.Board;

/// <summary>The props and paints that all boards share.</summary>
/// <param name="Places">
/// By room, where props may stand without hiding a door or a pawn's spot: a large place, 2 by 1.2 cells; a wide one against a wall,
/// 1.8 by 0.6; then small ones, 0.8 across.
/// </param>
/// <param name="Props">The parts of each prop, as <see cref="PropLine"/>s. A prop stands on its origin and faces south.</param>
public sealed record PropKit(Dictionary<string, Colour> Paints, Dictionary<int, string[]> Places, Dictionary<string, string[]> Props)
{
    private const string Path = "Scenery/Kit";

    public static PropKit Shipped => Resources.Require<PropKit>(Path);
}
