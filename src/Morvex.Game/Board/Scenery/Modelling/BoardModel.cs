/*
 * Shapes a board's scenery from its plan and look, and hands it out as lit surfaces. The
 * constructor fills one MeshBuilder per room, one for the corridors and one for the surroundings,
 * while the lamps gather in m_Lighting. Room, Corridors and Surroundings then bake the light into
 * a builder when they are called.
 */
namespace Qor.Morvex.Board;

/// <summary>The meshes of a board's scenery. All are shaped before any is lit, since a lamp also lights the room next door.</summary>
public sealed partial class BoardModel
{
    private const float GroundLevel = -1.3f;

    private readonly FloorPlan m_Plan;
    private readonly BoardLook m_Look;
    private readonly PropKit m_Kit = PropKit.Shipped;
    private readonly Shore m_Shore;
    private readonly Lighting m_Lighting;
    private readonly Modeller m_Modeller;
    private readonly Dictionary<int, MeshBuilder> m_Rooms;
    private readonly MeshBuilder m_Corridors;
    private readonly MeshBuilder m_Surroundings;

    /// <exception cref="ContentException">The look is malformed.</exception>
    public BoardModel(FloorPlan plan, BoardLook look)
    {
        (m_Plan, m_Look, m_Shore, m_Lighting) = (plan, look, new Shore(plan), new Lighting(look.Moonlight));
        // The shaping methods read the modeller and the fields above, so these must be set before
        // the first room is shaped.
        m_Modeller = new Modeller(look, m_Kit, m_Shore, m_Lighting);
        m_Rooms = plan.Rooms.ToDictionary(room => room.Id, ShapeRoom);
        m_Corridors = ShapeCorridors();
        m_Surroundings = ShapeSurroundings();
    }

    public Surface[] Room(int roomId) => m_Rooms[roomId].Build(m_Lighting.Lamplit);

    public Surface[] Corridors() => m_Corridors.Build(m_Lighting.Lamplit);

    /// <summary>
    /// The vignette is multiplied into the baked light, so a change of lamplit takes another call.
    /// </summary>
    public Surface[] Surroundings(bool lamplit) => m_Surroundings.Build((position, normal) =>
        (lamplit ? m_Lighting.Lamplit(position, normal) : m_Lighting.Moonlit(position, normal)) * Vignette(position));

    /// <summary>A prop by itself, for one that moves.</summary>
    public Surface[] Prop(string line)
    {
        var mesh = new MeshBuilder();
        m_Modeller.Add(mesh, line, Matrix4x4.Identity);
        return mesh.Build(m_Lighting.Moonlit);
    }

    /// <summary>Only the props of a room, without its walls and fittings.</summary>
    public void AddFurniture(MeshBuilder mesh, int roomId)
    {
        var places = m_Kit.Places.GetValueOrDefault(roomId, []);
        foreach (var (index, entry) in LookOf(roomId).Props.Index())
        {
            // A prop stands on the place with its own index, and one beyond the last place gets no
            // shift. The lines joined by " + " in an entry share that place.
            var place = index < places.Length ? new PropLine($"Place {places[index]}").Places(m_Shore).Single() : Matrix4x4.Identity;
            Array.ForEach(entry.Split(" + ", StringSplitOptions.RemoveEmptyEntries), line => m_Modeller.Stand(mesh, line, place));
        }
    }

    private static MeshBuilder NewMesh() => new() { SeenFrom = Modeller.ToCamera };

    private RoomLook LookOf(int roomId) => m_Look.Rooms.GetValueOrDefault(roomId) ?? throw Fault($"room {roomId} has no look");

    /// <summary>
    /// Expects three words with single spaces: "a b c" asks for the sprite
    /// Board/Floors/a?main=b&amp;accent=c. A doubled space counts as an empty fourth word and
    /// fails.
    /// </summary>
    private Sprite Pattern(string floor) => floor.Split(' ') is [var name, var main, var accent]
        ? Sprite.Named($"Board/Floors/{name}?main={main}&accent={accent}")
        : throw Fault($"\"{floor}\" is not a pattern and two colours");

    private ContentException Fault(string reason) => new($"records/{m_Look.ResourcePath}.json", reason);
}
