/*
 * Follows pawns as they move between the staircase, the grid, rooms and secret passages. A test
 * asks for a move, lets the rig run frames, and then compares the pawn's Location, GridLocation,
 * CurrentRoom and token with what is expected. The list rig.Errors tells a proper walk from one
 * that had to be forced. One test needs no rig and reads the spots straight from the shipped plan.
 */
using System.Numerics;
using Qor.Engine.Animation;
using Qor.Morvex.Board;
using static Qor.Morvex.Board.Pawn;

namespace Morvex.Game.Tests.Board;

public sealed class PawnTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pawn_comes_up_the_stairs_and_hops_to_the_nearest_door_of_a_room(bool companion)
    {
        using var rig = new BoardRig(companion);
        var (pawn, states) = (rig.Pawn(), new HashSet<string>());
        var outliner = pawn.Object.Require<TokenOutliner>();
        // The highlight is asked for before the climb. The outline is off as soon as the climb
        // starts and comes back by itself some frames later, with no second call.
        pawn.Highlight(true);
        pawn.EnterMainStairCase();
        Assert.Equal(TokenOutliner.State.NoOutline, outliner.Current);
        rig.Until(() => outliner.Current == TokenOutliner.State.Outlined);

        // The callback collects the animation states seen along the way; a set is enough, since a
        // state may last for many frames.
        rig.Walk(8, 8, () => states.Add(pawn.Object.Require<Animator>().StateName));

        // The walk asks for (8, 8), but the pawn goes in by the nearer door at (12, 7).
        Assert.Equal((3001, new TileLocation(12, 7)), (pawn.CurrentRoom?.RoomId, pawn.GridLocation));
        // Superset lets other states occur too; only these three must be among them.
        Assert.Superset(new HashSet<string> { PawnAnimation.LargeHop, PawnAnimation.LargeHopTravel, PawnAnimation.LargeHopEnd }, states);
        // A pawn in a room holds no tile, and neither do those still waiting on the stairs.
        Assert.DoesNotContain(rig.Board.Tiles, tile => tile.IsOccupied);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_pawns_that_wait_on_the_staircase_stand_in_view_side_by_side_and_the_first_climbs_to_its_middle()
    {
        using var rig = new BoardRig();
        var pawns = Enumerable.Range(1, 6).Select(id => rig.Pawn(id)).ToList();
        rig.Frames(2);

        Assert.All(pawns, pawn =>
            Assert.Equal((LocationType.Staircase, PawnAnimation.WaitingScale), (pawn.Location, pawn.Token.LocalScale.X)));
        var places = pawns.Select(pawn => pawn.Token.Position).ToList();
        // Each place finds only itself within 0.3, so no two waiting pawns stand closer than that.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.3f));

        var first = pawns[0];
        first.EnterMainStairCase();
        // The climb is over once the token has grown from its waiting scale to full size and lies
        // at the origin of its parent. The other five must not have moved meanwhile.
        rig.Until(() => first.Token.LocalScale.X == 1f && first.Token.LocalPosition == Vector3.Zero);
        Assert.Equal(places[1..], pawns[1..].Select(pawn => pawn.Token.Position));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_walk_out_of_a_room_holds_its_destination_from_the_start_and_keeps_the_last_request_made_meanwhile()
    {
        using var rig = new BoardRig();
        var pawn = rig.PlaceInRoom(3001);

        pawn.MoveTo(new TileLocation(14, 7));
        // No frame has run since the request, so the destination is taken at once and not on
        // arrival.
        Assert.Equal(new TileLocation(14, 7), Assert.Single(rig.Board.Tiles, tile => tile.IsOccupied).Location);
        // This request comes during the first walk and is replaced by the one for (14, 4), so the
        // pawn ends there and holds no other tile.
        pawn.MoveTo(new TileLocation(14, 9));
        rig.Walk(14, 4);

        Assert.Equal((LocationType.OnGrid, BoardRig.World(14, 4)), (pawn.Location, pawn.WorldLocation));
        Assert.Equal(new TileLocation(14, 4), Assert.Single(rig.Board.Tiles, tile => tile.IsOccupied).Location);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pawn_takes_a_passage_unseen_and_can_take_it_back(bool companion)
    {
        using var rig = new BoardRig(companion);
        var pawn = rig.PlaceInRoom(3003);
        // The token must be hidden exactly while the pawn travels between the two ends of the
        // passage, and visible in all other move states.
        void CheckVisibility() => Assert.Equal(pawn.MoveState != MovementState.TravelToOtherSecretPassage, pawn.Token.Active);

        rig.Walk(24, 7, CheckVisibility);
        Assert.Equal((3008, BoardRig.World(26, 6)), (pawn.CurrentRoom?.RoomId, pawn.WorldLocation));
        // The way back asks for (5, 3), a door of room 3003, and again leads through the passage.
        rig.Walk(5, 3, CheckVisibility);

        Assert.Equal((3003, Vector3.Zero), (pawn.CurrentRoom?.RoomId, pawn.Token.LocalPosition));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_walk_that_turns_on_a_door_does_not_enter_its_room()
    {
        // There is no tile at (0, 1), so the walk from (0, 0) to (1, 1) has to turn on the door at
        // (1, 0). Only a walk that ends on a door enters the room.
        PlanTile[] tiles = [new(new(0, 0), TileType.SpawnPoint), new(new(1, 0), TileType.Room, 7), new(new(1, 1))];
        var room = new PlanRoom(7, [new(1, 0)], [new(1, 0)], [new(2, 0), new(3, 0)], default, null);
        using var rig = new BoardRig(plan: new FloorPlan(tiles, [room], null));

        rig.Walk(1, 1);

        Assert.Equal((LocationType.OnGrid, BoardRig.World(1, 1)), (rig.Pawn().Location, rig.Pawn().WorldLocation));
    }

    [Fact]
    public void A_pawn_with_no_way_to_a_room_is_put_there()
    {
        using var rig = new BoardRig();
        rig.Place(14, 6);
        // Pawn 2 stands before the door at (20, 13) and cuts off the way in. The walk still ends
        // in the room, and a single error records that no path was found.
        rig.Place(20, 12, id: 2);

        rig.Walk(20, 13);

        Assert.Equal(3006, rig.Pawn().CurrentRoom?.RoomId);
        Assert.Contains("no path was found", Assert.Single(rig.Errors));
    }

    [Fact]
    public void A_continued_game_puts_pawns_where_the_blackboard_says()
    {
        using var rig = new BoardRig();
        // The stored locations are cleared first, so that a pawn is placed only by what follows:
        // pawn 1 by its room, pawn 2 by its tile. Pawn 3 has neither and goes back to the
        // staircase at waiting size.
        Enumerable.Range(1, 6).ToList().ForEach(id => rig.Data.SetLocationOfCharacter(id, TileLocation.Invalid));
        rig.Data.SetRoomOfCharacter(1, 3009);
        rig.Data.SetLocationOfCharacter(2, new TileLocation(14, 6));

        rig.SetUp(fromBlackboard: true);
        rig.Frames(2);

        Assert.Equal(
            [
                (LocationType.InRoom, new(12, 12), 1f), (LocationType.OnGrid, new(14, 6), 1f),
                (LocationType.Staircase, new(13, 1), PawnAnimation.WaitingScale),
            ],
            rig.Board.Pawns.All.Take(3).Select(pawn => (pawn.Location, pawn.GridLocation, pawn.Token.LocalScale.X)));
    }

    /// <summary>
    /// Seen from the board's camera, a pawn one row behind another in the same column shows only its head above it; from two rows
    /// back it shows all but its feet, and a column aside it shows whole. Every room's spots keep its pawns so, on every board, since
    /// every board has this plan.
    /// </summary>
    [Fact]
    public void No_pawn_in_a_room_stands_just_behind_another()
    {
        // The pairs are written out as text, so a failure names the room and both spots.
        var hidden = FloorPlan.Shipped.Rooms.SelectMany(room =>
            from front in room.Spots
            from back in room.Spots
            where back.x == front.x && back.y == front.y + 1
            select $"{room.Id}: {back} behind {front}");

        Assert.Empty(hidden);
    }

    [Fact]
    public void A_character_is_found_by_its_regional_twins_id()
    {
        using var rig = new BoardRig();

        // Id 7 has no pawn of its own and moves pawn 5. Id 8 matches no pawn, and the call throws.
        rig.Board.TeleportCharacterToRoom(7, 3002);

        Assert.Equal(3002, rig.Pawn(5).CurrentRoom?.RoomId);
        Assert.Throws<ArgumentException>(() => rig.Board.TeleportCharacterToRoom(8, 3002));
    }
}
