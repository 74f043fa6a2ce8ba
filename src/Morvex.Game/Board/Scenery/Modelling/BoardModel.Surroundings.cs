namespace Qor.Morvex.Board;

public sealed partial class BoardModel
{
    private const float CellsPerGroundPattern = 12f;
    private const float Wideness = 1.45f;

    // The ground is a set of oval rings: close together where the camera looks, and the last as far as it can see.
    private static readonly float[] s_GroundRings = [0f, 9f, 11f, 13f, 16f, 20f, 28f, 110f];

    private MeshBuilder ShapeSurroundings()
    {
        var mesh = NewMesh();
        Array.ForEach(m_Look.Surroundings, line => m_Modeller.Add(mesh, line, Matrix4x4.Identity));
        AddShelves(mesh);
        mesh.Use(Pattern(m_Look.Ground)).Paint = Colour.White;
        var ways = MeshBuilder.Circle(1f, 32);
        foreach (var (inner, outer) in s_GroundRings.Zip(s_GroundRings.Skip(1)))
        {
            foreach (var (from, to) in ways.Zip([.. ways.Skip(1), ways[0]]))
            {
                mesh.Face(Corner(from * inner), Corner(from * outer), Corner(to * outer), Corner(to * inner));
            }
        }

        return mesh;

        Vertex Corner(Vector2 offset)
        {
            var point = m_Shore.Centre + (offset * new Vector2(Wideness, 1f));
            return new Vertex(
                new Vector3(point.X, GroundLevel, point.Y), point * new Vector2(1f, -1f) / CellsPerGroundPattern, Colour.White);
        }
    }

    // Each is only the band that the one above leaves bare: whole slabs would have a software renderer fill the screen several times.
    private void AddShelves(MeshBuilder mesh)
    {
        Vector2[]? above = null;
        foreach (var shelf in m_Look.Shelves)
        {
            var outer = m_Shore.Outline(shelf);
            var inner = above?.Zip(outer, Nearer).ToArray() ?? Array.ConvertAll(outer, _ => m_Shore.Centre);
            mesh.Paint = shelf.Paint;
            for (int to = 0, from = outer.Length - 1; to < outer.Length; from = to++)
            {
                mesh.Face(Top(inner[from]), Top(outer[from]), Top(outer[to]), Top(inner[to]));
                mesh.Face(Top(outer[from]), Foot(outer[from]), Foot(outer[to]), Top(outer[to]));
            }

            above = outer;

            Vector3 Top(Vector2 point) => new(point.X, shelf.Top, point.Y);
        }

        static Vector3 Foot(Vector2 point) => new(point.X, GroundLevel, point.Y);

        Vector2 Nearer(Vector2 one, Vector2 other) =>
            Vector2.Distance(one, m_Shore.Centre) < Vector2.Distance(other, m_Shore.Centre) ? one : other;
    }

    /// <summary>Darkens what lies far from the building, which keeps the eye on the game and the HUDs legible.</summary>
    private Colour Vignette(Vector3 position)
    {
        var distance = ((new Vector2(position.X, position.Z) - m_Shore.Centre) / new Vector2(Wideness, 1f)).Length();
        return Colour.White.Shaded(Maths.Lerp(1f, 0.42f, Maths.InverseLerp(9f, 20f, distance)));
    }
}
