/*
 * Checks the board's path finding, the tiles a pawn can reach in a number of steps, and the
 * reading of floor plans. A test builds its own BoardRig, on the default plan or on a small one
 * written as rows of symbols, puts pawns down and compares coordinates with those worked out by
 * hand. Paths come from the board's Navigator, and reachable tiles from rig.Reach. The small plans
 * go through the Plan helpers, which wrap the rows in JSON for FloorPlanReader.
 */
using Qor.Engine.Storage;
using Qor.Morvex.Board;

namespace Morvex.Game.Tests.Board;

public sealed class NavigationTests
{
    [Fact]
    public void Every_tile_of_the_shipped_plan_can_be_walked_to_within_the_search_limits()
    {
        using var rig = new BoardRig();
        // Room doors are tried from all other tiles, but free tiles only from the staircase, which
        // keeps the number of searches down. The query is lazy and runs inside Assert.All.
        var pairs = from start in rig.Board.Tiles
                    from target in rig.Board.Tiles
                    where start != target
                    where target.Type == TileType.Room || (target.Type == TileType.Free && start.Type == TileType.Staircase)
                    select (start.Location, target.Location);

        Assert.All(pairs, pair => Assert.NotNull(rig.Board.Navigator.GetPath(pair.Item1, pair.Item2)));
        Assert.Empty(rig.Errors);
        // A door has a single connection, so a pawn can step in or out of it from one tile only.
        Assert.All(rig.Board.Tiles.Where(tile => tile.Type == TileType.Room), door => Assert.Equal(1, door.Connections.Length));
        Assert.All(rig.Board.Rooms, room => Assert.All(Enumerable.Range(1, 6), id => Assert.NotNull(room.Join(id))));
        // The doors are compared in order as well as by place.
        Assert.Equal([new(5, 3), new(8, 2)], rig.Board.GetRoom(3003)!.Doors);
    }

    [Theory]
    [InlineData(31, true)]
    [InlineData(32, false)]
    public void A_path_holds_at_most_thirty_two_tiles(int steps, bool isFound)
    {
        // The row has 41 tiles, x from 0 to 40, so both targets exist and only the length of the
        // path can make the search fail.
        using var rig = new BoardRig(plan: Plan($"S{new string('.', 40)}"));

        var path = rig.Board.Navigator.GetPath(new(1, 0), new(1 + steps, 0));

        // The start counts as a tile: 31 steps from x = 1 end at x = 32 and make a path of 32
        // tiles. One step more gives null and leaves an error in the rig.
        Assert.Equal(isFound ? steps + 1 : null, path?.Length);
        Assert.Equal(isFound, rig.Errors.Count == 0);
    }

    [Fact]
    public void Equally_short_paths_follow_the_link_order_and_avoid_pawns_and_stairs()
    {
        using var rig = new BoardRig();
        string Path(TileLocation from, TileLocation to) =>
            string.Concat(rig.Board.Navigator.GetPath(from, to)!.Select(tile => tile.Location));

        // Two routes of three tiles lead here, by (13, 6) or by (14, 5). The first wins until a
        // pawn stands on it, and then the other is taken.
        Assert.Equal("[13|5][13|6][14|6]", Path(new(13, 5), new(14, 6)));
        rig.Place(13, 6);
        Assert.Equal("[13|5][14|5][14|6]", Path(new(13, 5), new(14, 6)));
        // The straight way by (13, 2) would take three tiles, yet the path goes round by row 3 and
        // takes five.
        Assert.Equal("[12|2][12|3][13|3][14|3][14|2]", Path(new(12, 2), new(14, 2)));
        // An occupied target has no path, even from the tile next to it.
        Assert.Null(rig.Board.Navigator.GetPath(new(13, 5), new(13, 6)));
    }

    [Fact]
    public void The_staircase_costs_nothing_once_the_pawn_has_come_up()
    {
        using var rig = new BoardRig();
        // A pawn that still waits on the stairs reaches nothing, however many steps it has.
        Assert.Empty(rig.Reach(6));

        rig.Pawn().EnterMainStairCase();

        // One step is enough to leave the staircase on any side. Distinct is there because Reach
        // may list a tile once for each way to it.
        Assert.Equal([(11, 1), (12, 0), (12, 2), (13, 3), (14, 0), (14, 2), (15, 1)], rig.Reach(1).Distinct().Order());
    }

    [Fact]
    public void A_tile_is_reached_once_for_each_way_to_it()
    {
        using var rig = new BoardRig(plan: Plan("..~", "..S"));
        rig.Place(0, 0);

        // (1, 1) is listed twice, by way of (1, 0) and of (0, 1), while the pawn's own tile is
        // left out.
        Assert.Equal([(0, 1), (1, 0), (1, 1), (1, 1)], rig.Reach(2));
    }

    [Theory]
    [InlineData(3002, true, true)]
    [InlineData(3002, false, false)]
    [InlineData(3003, true, false)]
    public void A_pawn_may_reenter_its_room_unless_it_last_suggested_there(int lastSuggestion, bool canStayPut, bool isOffered)
    {
        using var rig = new BoardRig();
        rig.Data.SetInt(GameKeys.CurrentPlayerId, 1);
        rig.Data.SetRoomPlayerMadeSuggestion(1, lastSuggestion);
        rig.PlaceInRoom(3003);

        // (8, 2) is a door of room 3003, where the pawn stands. It is offered only if staying put
        // is allowed and the last suggestion was made in another room.
        Assert.Equal(isOffered, rig.Reach(4, canStayPut).Contains((8, 2)));
    }

    [Fact]
    public void A_walled_in_pawn_is_blocked_unless_its_room_has_a_passage()
    {
        using var rig = new BoardRig();
        // Pawn 1 takes the middle at (7, 4) and pawns 2 to 5 the four tiles around it. Before each
        // pawn after the first, pawn 1 must still be free, so only the fifth pawn closes the ring.
        foreach (var (index, (x, y)) in new[] { (7, 4), (7, 5), (7, 3), (6, 4), (8, 4) }.Index())
        {
            Assert.False(index > 0 && rig.Board.IsPawnOfPlayerBlocked(1));
            rig.Place(x, y, index + 1);
        }

        Assert.True(rig.Board.IsPawnOfPlayerBlocked(1));
        // With no way out there is no nearest door, and the answer is TileLocation.Invalid rather
        // than an exception.
        Assert.Equal(TileLocation.Invalid, rig.Board.FindNearestDoorToRoom(rig.Board.GetRoom(3001)!, 1));

        // Pawns 2 to 4 leave the ring to stand where they shut pawn 1 in again, this time inside a
        // room. Room 3004 leaves it blocked, whereas the passage of room 3006 lets it out.
        rig.Place(17, 6, 2);
        rig.Place(16, 11, 3);
        rig.Place(20, 12, 4);
        rig.PlaceInRoom(3004);
        Assert.True(rig.Board.IsPawnOfPlayerBlocked(1));
        rig.PlaceInRoom(3006);
        Assert.False(rig.Board.IsPawnOfPlayerBlocked(1));
    }

    [Fact]
    public void Without_a_staircase_pawns_take_the_spawn_points_until_none_is_left()
    {
        using var rig = new BoardRig(plan: Plan("@@@@@", "....."));

        Assert.Equal([0, 1, 2, 3, 4], rig.Board.Pawns.All.Select(pawn => pawn.GridLocation.x));
        // Five pawns fill the five spawn points from left to right, and the one left over is
        // reported once instead of stopping the setup.
        Assert.Contains("Failed to create pawn [5]", Assert.Single(rig.Errors));
    }

    [Fact]
    public void A_link_of_the_plan_leads_one_way_only()
    {
        using var rig = new BoardRig(plan: TwoRooms);

        rig.Place(2, 1);
        // From (2, 1) the pawn can enter the door at (1, 1) or cross the link to (4, 1). From (4,
        // 1) only the door at (5, 1) is left, since the link does not lead back.
        Assert.Equal([(1, 1), (4, 1)], rig.Reach(1).Order());
        rig.Place(4, 1);
        Assert.Equal([(5, 1)], rig.Reach(1));
    }

    [Fact]
    public void Rooms_that_the_plan_connects_are_walked_between_without_the_corridor()
    {
        using var rig = new BoardRig(plan: TwoRooms);
        rig.PlaceInRoom(3001);
        // Pawns 2 and 3 stand on the tiles before the two doors, so the connection between the
        // rooms is the only way left.
        rig.Place(2, 1, id: 2);
        rig.Place(4, 1, id: 3);

        Assert.False(rig.Board.IsPawnOfPlayerBlocked(1));
        rig.Walk(5, 1);

        Assert.Equal(3002, rig.Pawn().CurrentRoom?.RoomId);
        // A pawn put into a room for want of a path leaves an error, so an empty list shows that
        // it really walked.
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData(".?", "", "unknown symbol '?' at [1|0]")]
    [InlineData(".>", "", "no room lists the door at [1|0]")]
    [InlineData(". ~", """, "Links": [{ "From": [0, 0], "To": [1, 0] }]""", "the link from [0|0] to [1|0] needs a tile at both ends")]
    [InlineData(". .", """, "Links": [{ "From": [1, 0], "To": [1, 0] }]""", "the link at [1|0] leads to itself")]
    [InlineData(".", """, "Connections": [{ "Rooms": [3001, 3002] }]""", "a connection names no room 3001")]
    [InlineData(".", """, "Connections": [{ "Rooms": [3001] }]""", "a connection joins two different rooms")]
    public void A_bad_plan_is_refused_with_its_file_and_the_reason(string row, string more, string reason)
    {
        // The plan is read inside the lambda, because the reader throws while reading and not at a
        // later use.
        var message = Assert.Throws<ContentException>(() => Plan([row], more)).Message;

        Assert.Contains("plan.json", message);
        Assert.Contains(reason, message);
    }

    private static FloorPlan Plan(params string[] rows) => Plan(rows, "");

    /// <summary>
    /// The text in more follows the closed Rooms array, so it is either empty or begins with a
    /// comma. Spaces between symbols take no column and '~' leaves a gap without a tile: in ". ~"
    /// the gap is at [1|0].
    /// </summary>
    private static FloorPlan Plan(string[] rows, string more, string rooms = "") => FloorPlanReader.Read(
        "plan.json", $$"""{ "Rows": ["{{string.Join("\", \"", rows)}}"], "Rooms": [{{rooms}}]{{more}} }""");

    // Two rooms with a door each onto a corridor cut in two, which a link crosses eastwards; the rooms open into each other.
    private static FloorPlan TwoRooms => Plan(
        ["1 ~ ~ ~ ~ ~ 2", "1 > . ~ . < 2", "~ ~ S ~ ~ ~ ~"],
        """, "Links": [{ "From": [2, 1], "To": [4, 1] }], "Connections": [{ "Rooms": [3001, 3002], "At": [3, 2] }]""",
        """
        { "Id": 3001, "Symbol": "1", "Doors": [[1, 1]], "Spots": [[0, 1], [0, 2]], "Label": [0, 2] },
        { "Id": 3002, "Symbol": "2", "Doors": [[5, 1]], "Spots": [[6, 1], [6, 2]], "Label": [6, 2] }
        """);
}
