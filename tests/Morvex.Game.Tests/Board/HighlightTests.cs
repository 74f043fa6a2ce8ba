/*
 * Checks what the board offers and how that shows: clicks and keys on lit tiles, room names that
 * move out of the way, and rooms that light up or dim. The constructor plays a seeded solo game to
 * the player's first choice of a destination, with the camera at rest. Tests then disturb one
 * thing, such as placing a pawn or a widget on a name, and step frames until the board has
 * answered. Overlaps are measured as rectangles on the screen.
 */
using System.Numerics;
using Qor.Engine.Animation;
using Qor.Engine.Input;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.Board;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.Board;

public sealed class HighlightTests : IDisposable
{
    /// <summary>
    /// Tiles of a room carry its id as their SubType, which the passage test uses to tell where a
    /// tile belongs.
    /// </summary>
    private const int WineVault = 3005;
    private const int ClockTower = 3006;

    private readonly Device m_Device = new Device().StartSoloGame(seed: 7, [Human, Easy, Easy], game => game.ActiveSpinner = false);

    public HighlightTests() =>
        m_Device.RollDice().UntilRunning<MovePawnAction>()
            .Until(() => Board.IsOffering && !m_Device.Game.CameraController.IsCameraInTransition).Step(2);

    private BoardController Board => m_Device.Game.Board;

    private Pawn Pawn => Board.GetPawnOfPlayer(1)!;

    /// <summary>
    /// Keeps the board's order, which the tests compare along with the ids.
    /// </summary>
    private int[] OfferedRooms => [.. Board.GetHighlightedRooms().Select(room => room.RoomId)];

    public void Dispose() => m_Device.Dispose();

    [Fact]
    public void A_click_moves_the_pawn_only_to_a_lit_tile_that_no_widget_covers()
    {
        // Which tiles are lit follows from the seed and the roll, so a change to either calls for
        // other tiles here.
        var (lit, unlit) = (Board.GetBoardTile(new TileLocation(13, 3))!, Board.GetBoardTile(new TileLocation(20, 12))!);
        // Fills the screen with a pointer target on a canvas of its own, so that it takes the
        // click meant for the tile.
        var cover = new Widget("Cover").Filling().With(new Canvas(), new PointerTarget());

        m_Device.ClickAt(OnScreen(unlit.WorldLocation));
        Stage.Spawn(cover);
        m_Device.ClickAt(OnScreen(lit.WorldLocation)).Step(5);
        // One check covers both clicks, on the unlit tile and on the covered one, since either
        // would have ended the offer by moving the pawn.
        Assert.True(Board.IsOffering);

        cover.DestroyNow();
        m_Device.ClickAt(OnScreen(lit.WorldLocation)).Until(() => Pawn.GridLocation == lit.Location && !Pawn.IsMoving);
        Assert.False(Board.IsOffering);
    }

    [Fact]
    public void A_rooms_name_steps_aside_for_a_pawn()
    {
        var label = Stage.FindAll<RoomLabel>().First(each => each.Room?.RoomId == WineVault);
        // Sets the place directly, without a walk, right where the room's name belongs.
        Pawn.WorldLocation = label.RoomLabelLocator!.Position;
        var figure = PawnView.BoxOnScreen(Pawn, Camera.Main!);
        // The overlap has to exist first, or the wait below would be met without the name moving.
        Assert.False(label.Widget.ScreenRect.Intersect(figure).IsEmpty);

        m_Device.Until(() => label.Widget.ScreenRect.Intersect(figure).IsEmpty, seconds: 2f);
    }

    [Fact]
    public void A_rooms_name_steps_out_from_under_the_bar_at_the_top()
    {
        var label = Stage.FindAll<RoomLabel>().First(each => each.Room?.RoomId == WineVault);
        var chip = (Widget)Stage.FindByName("Opponent")!;
        // Shifts the chip by the distance between the two centres to bring it over the name, and
        // the check after the step confirms that they overlap.
        chip.LocalPosition += new Vector3(label.Widget.ScreenRect.Centre - chip.ScreenRect.Centre, 0f);
        m_Device.Step();
        Assert.False(label.Widget.ScreenRect.Intersect(chip.ScreenRect).IsEmpty);

        m_Device.Until(() => label.Widget.ScreenRect.Intersect(chip.ScreenRect).IsEmpty, seconds: 2f);
    }

    [Fact]
    public void A_rooms_name_is_never_cut_by_the_screens_edge_or_the_bar_and_shows_wherever_it_fits()
    {
        var camera = m_Device.Game.CameraController;
        var labels = Stage.FindAll<RoomLabel>();
        var (cut, unseen) = (new List<string>(), new List<string>());
        foreach (var room in Board.Rooms)
        {
            // The follow is ended first so that it does not pull the camera away from the room it
            // is sent to.
            camera.StopFollowPawn();
            camera.MoveToLocator(room.CameraLocator!, Qor.Transition.None, 0f);
            // Gives the names time to move or fade for the new view before they are judged.
            m_Device.Step(60);
            var bar = new List<Rect>();
            Stage.Find<CurrentPlayerTurnUI>()!.AddFootprint(bar);
            Stage.Find<OpponentBar>()!.AddFootprint(bar);
            Assert.NotEmpty(bar);
            foreach (var label in labels)
            {
                var box = label.Widget.ScreenRect;
                // Three times the name's size, from one size before its anchor to two sizes past
                // it. For a name of 100 by 20 anchored at (500, 300) this runs from (400, 280) to
                // (700, 340).
                var own = new Rect(OnScreen(label.RoomLabelLocator!.Position) - box.Size, box.Size * 3f);
                // A name wholly off the screen is no fault, but one partly on it must be hidden or
                // fully readable.
                if (label.Widget.AlphaInTree > 0f && IsOnScreen(box) && !IsReadable(box, bar))
                {
                    cut.Add($"{label.Room!.RoomId} seen from {room.RoomId}");
                }
                else if (label.Widget.AlphaInTree <= 0f && IsReadable(own, bar))
                {
                    // A hidden name counts as missing only when the whole wider area is clear, so
                    // a tight spot may hide it.
                    unseen.Add($"{label.Room!.RoomId} seen from {room.RoomId}");
                }
            }
        }

        Assert.Empty(cut);
        Assert.Empty(unseen);

        static bool IsOnScreen(Rect box) => !box.Intersect(new Rect(Vector2.Zero, Screen.Size)).IsEmpty;

        // What is left after cutting to the screen must be as large as the box, give or take half
        // a unit, and no part of the bar may touch it.
        static bool IsReadable(Rect box, List<Rect> bar) =>
            Vector2.Distance(box.Intersect(new Rect(Vector2.Zero, Screen.Size)).Size, box.Size) < 0.5f
            && bar.TrueForAll(part => part.Intersect(box).IsEmpty);
    }

    [Fact]
    public void The_keys_steer_a_cursor_over_the_offer_and_confirm_it()
    {
        var picker = Stage.Find<BoardPicker>()!;
        // If the press ended the offer, the target falls back to the default and the check below
        // fails.
        var first = m_Device.Press(Key.Up).Step().Game.Board.IsOffering ? picker.Target : default;

        var chosen = m_Device.Press(Key.Up).Step().Game.Board.IsOffering ? picker.Target : default;

        // The second Up must lead further up the board, which is a greater Z.
        Assert.True(first.IsOffered && chosen.Position.Z > first.Position.Z);
        m_Device.Press(Key.Enter).Until(() => Pawn.GridLocation == chosen.Tile!.Location && !Pawn.IsMoving);
    }

    /// <summary>
    /// Leaving the room offers just the far end of its passage. Being allowed to stay adds the room
    /// itself, listed first.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { ClockTower })]
    [InlineData(true, new[] { WineVault, ClockTower })]
    public void From_a_room_its_passage_is_offered_until_the_next_highlight(bool canStayPut, int[] rooms)
    {
        Pawn.TeleportToRoom(Board.GetRoom(WineVault)!);

        Board.HighlightTilesForPawnMovement(1, 1, interactable: true, canStayPut);
        Assert.Equal(rooms, OfferedRooms);
        // The random choice must come from the same offer, so it is checked against the same
        // rooms.
        Assert.Contains(Board.GetBoardTile(Board.GetRandomRoomToMoveTo(canStayPut))!.SubType, rooms);

        // Lighting a single tile replaces the offer. This one belongs to room 3001, and it is only
        // shown, not offered for a move.
        Board.HighlightTile(new TileLocation(9, 5));
        Assert.Equal([3001], OfferedRooms);
        Assert.False(Board.IsOffering);

        Board.DimTiles();
        Assert.DoesNotContain(Board.Tiles, tile => tile.Highlight);
        // With nothing lit there is no room to pick, which is told by the invalid location rather
        // than by an exception.
        Assert.Equal(TileLocation.Invalid, Board.GetRandomRoomToMoveTo(canStayPut));
    }

    /// <summary>
    /// Dimming needs both the switch and an offered room: with one room offered the 8 others dim,
    /// and in the other cases none do.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true, 0)]
    [InlineData(new[] { WineVault }, true, 8)]
    [InlineData(new[] { WineVault }, false, 0)]
    public void Rooms_dim_only_while_others_are_offered(int[] offered, bool dimming, int dimmed)
    {
        // The switch belongs to the type and not to one room, so each case sets it before the
        // offer changes.
        RoomHighlight.IsRoomDimmingEnabled = dimming;

        MainController.UI.Database.SetIntArray(UIKeys.HighlightedRoomCardIds, offered);

        Assert.Equal(
            dimmed,
            Stage.FindAll<RoomHighlight>().Count(room => room.Object.Require<Animator>().GetBool(RoomHighlight.Parameters.IsRoomDimmed)));
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreenPoint(point).AsVector2();
}
