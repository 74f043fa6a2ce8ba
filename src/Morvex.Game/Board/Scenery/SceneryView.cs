namespace Qor.Morvex.Board;

/// <summary>
/// Builds the objects that show a board: the building, its surroundings and its effects. No mesh is made until one is drawn.
/// </summary>
public static partial class SceneryView
{
    private const int Lamplit = 1;

    public static SceneObject Build(FloorPlan plan, BoardLook look)
    {
        var model = new Lazy<BoardModel>(() => new BoardModel(plan, look));
        var rooms = plan.Rooms.Select(room => Still($"Room {room.Id}", () => model.Value.Room(room.Id))).ToList();
        var surroundings = Still(
            "Surroundings", () => model.Value.Surroundings(lamplit: false), () => model.Value.Surroundings(lamplit: true));
        var effects = look.Effects;
        if (effects.GroundIsLamplit)
        {
            surroundings.Add(new SetLightmapIndex(Lamplit));
        }

        if (effects.GroundInPlay is { } tint)
        {
            surroundings.Add(new SwapMaterialOnGameBegin(
                GameEvents.GameSceneBegunLate, [new(surroundings.Require<MeshRenderer>(), [new Material { Colour = tint }])]));
        }

        // Near things come first: a software renderer then skips the pixels of the ground that they hide.
        return new SceneObject("Scenery").With(new GameSceneBegunRelay())
            .Holding(rooms)
            .Holding(Still("Corridors", () => model.Value.Corridors()), Entrance(plan, effects.Entrance, model), surroundings)
            .Holding(effects.LightsComeUp ? RoomLights(rooms) : null, Fog(effects.Fog), Particles(effects.Particles))
            .Holding(effects.Animals.SelectMany(animal => animal.At, Animal));
    }

    private static SceneObject Still(string name, params Func<Surface[]>[] bakes) =>
        new SceneObject(name).With(new MeshRenderer([.. bakes.Select(bake => new Mesh(bake))]) { IsStill = true });
}
