/*
 * Matches a shape's name and its count of sizes to a call on the mesh builder. Upright shapes
 * become prisms, round ones a profile of (radius, height) points turned on a lathe. Sides picks
 * how many sides a round shape has from its radius, unless the line gives a number. Whatever
 * matches no case ends in the exception, including misspelt props, since Modeller sends every name
 * that isn't a prop here.
 */
namespace Qor.Morvex.Board;

/// <summary>The shapes that props are made of. Each stands on its origin, except a ball and a disc, which are centred on it.</summary>
public static class Solids
{
    private const float DiscThickness = 0.02f;

    /// <exception cref="FormatException">No shape has this name and this many sizes.</exception>
    public static void Add(MeshBuilder mesh, string name, List<float> sizes)
    {
        switch (name, sizes)
        {
            case ("box", [var x, var y, var z]):
                mesh.Box(new Vector3(-x / 2f, 0f, -z / 2f), new Vector3(x / 2f, y, z / 2f));
                break;
            // A third number sets the sides, so "drum 1 2 6" is hexagonal. Without it a radius of
            // 0.5 gets 16.
            case ("drum", [var radius, var height, .. var sides]):
                mesh.Prism(MeshBuilder.Circle(radius, Sides(radius, sides)), 0f, height);
                break;
            case ("cone", [var radius, var height, .. var sides]):
                mesh.Lathe([new(radius, 0f), new(0f, height)], Sides(radius, sides));
                break;
            case ("ball" or "dome", [var radius, .. var sides]):
                // A ball's profile runs from pole to pole and a dome's from the equator up, in at
                // most 6 steps: 30 degrees each for a ball, 15 for a dome.
                mesh.Lathe(Arc(radius, name == "ball" ? -90f : 0f, Math.Min(Sides(radius, sides) / 2, 6)), Sides(radius, sides));
                break;
            case ("disc", [var radius, .. var sides]):
                // Stands upright in the X-Y plane, unlike the other shapes' circles, which lie
                // flat. The doubled radius asks for a smoother edge.
                mesh.Face(
                    Array.ConvertAll(MeshBuilder.Circle(radius, Sides(radius * 2f, sides)), point => new Vector3(point, -DiscThickness)));
                break;
            case ("hoop", [var radius, var width, var height]):
                mesh.Lathe(
                    [new(radius, 0f), new(radius, height), new(radius - width, height), new(radius - width, 0f)], Sides(radius * 1.3f, []));
                break;
            case ("star", [var outer, var inner, var height, var points]):
                // Two points for each tip, alternating between the outer and the inner radius, tip
                // first.
                mesh.Prism([.. MeshBuilder.Circle(1f, 2 * (int)points).Select((way, i) => way * (i % 2 == 0 ? outer : inner))], 0f, height);
                break;
            case ("gear", [var radius, var height, var teeth]):
                // Four points for each tooth: two at the full radius, then two at 0.78 of it.
                mesh.Prism(
                    [.. MeshBuilder.Circle(radius, 4 * (int)teeth).Select((point, i) => point * (i % 4 < 2 ? 1f : 0.78f))], 0f, height);
                break;
            // Takes at least two (radius, height) pairs; the widest one decides the sides.
            case ("lathe", [_, _, _, _, ..]) when sizes.Count % 2 == 0:
                mesh.Lathe(Pairs(sizes), Sides(Pairs(sizes).Max(point => point.X), []));
                break;
            // The height comes first, then at least three (x, z) points, in either winding.
            case ("prism", [var height, .. { Count: >= 6 } outline]) when outline.Count % 2 == 0:
                mesh.Prism(Clockwise(Pairs(outline)), 0f, height);
                break;
            default:
                throw new FormatException($"no prop, and no shape with {sizes.Count} sizes, is called \"{name}\"");
        }
    }

    /// <summary>Unless a number is given, as few as look round at the size of the board on screen.</summary>
    private static int Sides(float radius, List<float> given) =>
        given is [var sides] ? (int)sides : Math.Clamp(4 + (2 * (int)(radius * 12f)), 4, 28);

    private static Vector2[] Arc(float radius, float from, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(Maths.Lerp(from, 90f, (float)step / steps) / 180f))
            .Select(at => new Vector2(at.CosPi, at.SinPi) * radius),
    ];

    private static Vector2[] Pairs(List<float> numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>
    /// The sum of cross products is twice the signed area, negative when clockwise. For (0, 0), (1,
    /// 0), (1, 1) it is 1, so the order becomes (0, 0), (1, 1), (1, 0).
    /// </summary>
    private static Vector2[] Clockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() < 0f
            ? outline
            : [outline[0], .. outline.Skip(1).Reverse()];
}
