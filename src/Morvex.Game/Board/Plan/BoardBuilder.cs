/*
 * Turns a FloorPlan into a tree of scene objects, with tiles, rooms, connections and pawns each
 * below an object of their own. Build makes all the tiles before it links them, since the plan
 * gives links as locations that have to be resolved to tile objects. The PawnController passed in
 * goes to the board controller, to the label places of each room and into the tree, so that they
 * all work with the same pawns.
 */
namespace Qor.Morvex.Board;

/// <summary>Makes the objects of a board from a floor plan. They have no looks, and stay dormant until they enter a scene.</summary>
public static class BoardBuilder
{
    public static SceneObject Build(FloorPlan plan, PawnController pawns)
    {
        var tiles = plan.Tiles.Select(Tile).ToList();
        // Throws if two tiles of the plan share a location.
        var tileAt = tiles.ToDictionary(tile => tile.Location);
        // Zip pairs by position, which fits because the tiles were made from plan.Tiles in its own
        // order. A link to a location that has no tile throws.
        foreach (var (tile, links) in tiles.Zip(plan.Tiles.Select(each => each.Links)))
        {
            tile.PredefinedConnections = [.. links.Select(link => tileAt[link])];
        }

        var connections = new RoomConnectionController();
        var board = new BoardController(pawns, connections) { MainStairCaseBoardTile = tiles.Find(tile => tile.Location == plan.Start) };
        return new SceneObject("Board").With(board).Holding(
            new SceneObject("Tiles").Holding(
                tiles.Select(tile => new SceneObject($"Tile {tile.Location}") { LocalPosition = tile.WorldLocation }.With(tile))),
            new SceneObject("Rooms").Holding(plan.Rooms.Select(room => Room(room, pawns))),
            new SceneObject("Connections").With(connections).Holding(plan.Connections.Select(Connection)),
            new SceneObject("Pawns").With(pawns));
    }

    private static BoardTile Tile(PlanTile plan)
    {
        var tile = new BoardTile(plan.Location, plan.Type, plan.SubType, plan.Height);
        // Without an opening no side passes the filter, and the tile gets no walls; with one,
        // every side but the opening is walled.
        foreach (var side in Enum.GetValues<Direction>().Where(side => plan.Opening is { } opening && side != opening))
        {
            tile.SetWall(side);
        }

        return tile;
    }

    // A room's object stays at the origin, so that everything below it is placed in the board's own coordinates.
    private static SceneObject Room(PlanRoom plan, PawnController pawns)
    {
        var label = new SceneObject("Label") { LocalPosition = plan.Label }.With(new RoomLabelPlaces(plan, pawns));
        var room = new Room(plan.Id, label) { Floor = plan.Cells };
        foreach (var door in plan.Doors)
        {
            room.AddDoor(door);
        }

        // The first spot of the plan becomes the primary one. Spots have to hang below the room's
        // object, since a PawnLocator that finds no Room above it when created marks itself
        // invalid.
        return new SceneObject($"Room {plan.Id}").With(room)
            .Holding(plan.Spots.Select((spot, index) => At("Spot", spot).With(new PawnLocator(isPrimary: index == 0))))
            .Holding(label, plan.Passage is { } passage ? Hatch(passage) : null, CameraLocators.Over(plan));
    }

    private static SceneObject Connection(PlanConnection plan) =>
        new SceneObject($"Connection {plan.RoomA} {plan.RoomB}") { LocalPosition = plan.Position }
            .With(new RoomConnection(plan.RoomA, plan.RoomB));

    private static SceneObject Hatch(PlanPassage plan)
    {
        var hatch = At("Hatch", plan.Hatch).With(new SecretPassage(plan.Direction, plan.To));
        // A direction whose value is 2 turns the hatch by 2 × 90 = 180 degrees about the vertical
        // axis.
        hatch.LocalEuler = new Vector3(0f, 90f * (int)plan.Direction, 0f);
        return hatch;
    }

    private static SceneObject At(string name, TileLocation cell) => new(name) { LocalPosition = cell.ToPoint() };
}
