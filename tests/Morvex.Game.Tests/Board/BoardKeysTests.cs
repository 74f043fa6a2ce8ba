/*
 * Plays a solo game up to the first choice of a destination, then moves the focus ring by key
 * presses alone and checks where it lands and what it overlaps. The constructor rolls the dice and
 * waits for an offer and a resting camera, and most tests then light an offer of their own.
 * SteerTo names the wanted tile or room, the pilot supplies one key at a time, and Until presses
 * it and looks again. Picker says what is aimed at, while Cursor says whether the ring is on the
 * board at all, so a test usually needs both.
 */
using System.Numerics;
using Qor.Engine.Input;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.Board;
using Qor.Morvex.Theme;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.Board;

/// <summary>Choosing a tile or a room with the keys alone, as the ring goes over the board and the buttons round it.</summary>
public sealed class BoardKeysTests : IDisposable
{
    /// <summary>
    /// Handed over as the number of steps in place of the roll, so that tiles and rooms far from
    /// the pawn are lit as well.
    /// </summary>
    private const int FarReach = 40;
    /// <summary>
    /// Up raises y on the grid, so Up from (3, 10) looks at (3, 11).
    /// </summary>
    private static readonly (Key Arrow, TileLocation Way)[] s_Arrows =
        [(Key.Up, new(0, 1)), (Key.Down, new(0, -1)), (Key.Left, new(-1, 0)), (Key.Right, new(1, 0))];

    /// <summary>
    /// Field initialisers run before the constructor's body, which relies on the game being started
    /// here. Seat 1 is the human, whose pawn the tests move.
    /// </summary>
    private readonly Device m_Device = new Device().StartSoloGame(seed: 7, [Human, Easy, Easy], game => game.ActiveSpinner = false);
    private readonly FocusPilot m_Pilot = new(InputDevice.Keyboard);

    /// <summary>
    /// The test framework builds a new instance for every case, so each starts from its own game.
    /// Waiting for the camera matters because places on the screen shift while it moves.
    /// </summary>
    public BoardKeysTests() =>
        m_Device.RollDice().UntilRunning<MovePawnAction>()
            .Until(() => Board.IsOffering && !m_Device.Game.CameraController.IsCameraInTransition).Step(2);

    private BoardController Board => m_Device.Game.Board;

    private static BoardPicker Picker => Stage.Find<BoardPicker>()!;

    /// <summary>
    /// Null while no such widget is found, which SteerTo takes as the ring being off the board.
    /// </summary>
    private static Control? Cursor => Display.Find("BoardCursor");

    public void Dispose() => m_Device.Dispose();

    /// <summary>From every lit tile beside a lit room, its doors' among them, the arrow that points at the room's floor.</summary>
    [Fact]
    public void An_arrow_that_points_at_a_lit_room_or_through_its_door_puts_the_ring_on_the_room()
    {
        Board.HighlightTilesForPawnMovement(1, FarReach, interactable: true, canStayPut: false);
        var (plan, missed, cases) = (FloorPlan.Shipped, new List<string>(), 0);
        // The offer is tested with IsOffered as well as the tile type, since SteerTo could not
        // reach a tile that is not on offer.
        foreach (var tile in Board.Tiles.Where(tile => tile.Type == TileType.Free && new BoardTarget(tile, null).IsOffered))
        {
            foreach (var (arrow, way) in s_Arrows)
            {
                // The cell one step along the arrow must belong to a room in the floor plan, and
                // that room must be lit. Arrows that point at corridor, at nothing or at an unlit
                // room are not counted.
                if (plan.RoomAt(tile.Location + way) is { } floor && Board.GetRoom(floor.Id) is { Highlight: true } room)
                {
                    cases++;
                    SteerTo(new BoardTarget(tile, null));
                    m_Device.Press(arrow);
                    // The right target is not enough: the ring may have left for a button while
                    // the picker kept its aim. Misses are gathered so that one run reports them
                    // together.
                    if (Picker.Target.Room != room || !Cursor!.HasFocus)
                    {
                        missed.Add($"{arrow} from {tile.Location} to {room.RoomId} went to {Picker.Target.Tile?.Location}{Picker.Target.Room?.RoomId}");
                    }
                }
            }
        }

        // Without a lower bound the test would pass with nothing tried, as the list of misses
        // would be empty too.
        Assert.InRange(cases, 20, 200);
        Assert.Empty(missed);
    }

    [Fact]
    public void Up_from_a_card_of_the_hand_comes_onto_the_board_above_it_under_the_open_door()
    {
        m_Device.Click("Hints").Click("Open Door").UntilShown("Pick any room").Until(() => Display.Find("TheCard") is null).Step(30);
        // Starts from the offered tile with the greatest x, so the way down to the hand begins at
        // a known side of the board.
        SteerTo(new BoardTarget(Board.Tiles.Where(tile => tile.Type == TileType.Free && new BoardTarget(tile, null).IsOffered).MaxBy(tile => tile.Location.x), null));
        var hand = Stage.Find<MainPlayerCardLocator>()!.Object;
        Until(() => Focus.Current?.Object.IsWithin(hand) == true, () => Key.Down);
        // Goes left for as long as the neighbour on that side is still a card, which ends on the
        // leftmost card that can be reached this way.
        while (Focus.Neighbour(Focus.Current!, -Vector2.UnitX, Focus.Reachable())?.Object.IsWithin(hand) == true)
        {
            m_Device.Press(Key.Left).Step();
        }

        var card = Focus.Current!;
        Assert.True(card.Object.IsWithin(hand));

        m_Device.Press(Key.Up);

        Assert.True(Cursor!.HasFocus, $"the ring went to {Focus.Current} rather than onto the board");
        var (ringed, top) = (Cursor.Widget.ScreenRect.Centre, card.Widget.ScreenRect);
        // Screen y grows downwards, so above the card means a smaller y than its top edge.
        // Sideways the ring may be off by less than one card's width.
        Assert.True(ringed.Y < top.Min.Y && MathF.Abs(ringed.X - top.Centre.X) < top.Width, $"the ring at {ringed} is not above {top}");
    }

    [Fact]
    public void Tab_goes_round_the_board_and_the_buttons_beside_it()
    {
        Until(() => Cursor is { HasFocus: true }, () => Key.Left);
        var (count, visited) = (Focus.Reachable().Count, new HashSet<string>());
        // The ring starts on the board, so the check for its return must wait until after the
        // first press. Twice the number of reachable controls bounds a round that never comes
        // back.
        for (var press = 0; press < count * 2 && !(press > 0 && Cursor!.HasFocus); press++)
        {
            m_Device.Press(Key.Tab);
            visited.Add(Focus.Current?.Object.Name ?? "nothing");
        }

        Assert.True(Cursor!.HasFocus, $"Tab went round {string.Join(", ", visited)} and never to the board");
        // Shows that the round went out to the buttons, since a Tab that merely stayed on the
        // board would also end the loop with the cursor focused.
        Assert.Contains("Notes", visited);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    public void The_ring_and_the_number_of_steps_beside_the_pawn_leave_its_face_clear(int x, int y)
    {
        // With one step allowed, the cases aim at the direct neighbours of (14, 6): (14, 7), (15,
        // 6) and (13, 6). There the ring and the number are closest to the pawn.
        var (pawn, corridor) = (Board.GetPawnOfPlayer(1)!, new TileLocation(14, 6));
        pawn.TeleportTo(corridor);
        Board.HighlightTilesForPawnMovement(1, 1, interactable: true, canStayPut: false);

        SteerTo(new BoardTarget(Board.GetBoardTile(corridor + new TileLocation(x, y)), null));
        m_Device.Step(2);

        var figure = PawnView.BoxOnScreen(pawn, Camera.Main!);
        // A square as wide as the figure, taken from its top edge: a figure 40 wide and 90 high
        // gives a face of 40 by 40.
        var face = new Rect(figure.Min, new Vector2(figure.Width, figure.Width));
        var (steps, ring) = (StepsOnScreen(), RingOnScreen());
        Assert.True(steps.Intersect(figure).IsEmpty, $"the number at {steps} is on the pawn at {figure}");
        // The ring may go right round the face or miss it, and only a line drawn across it fails.
        // The number below is held to the same rule.
        Assert.True(Holds(ring, face) || ring.Intersect(face).IsEmpty, $"the ring at {ring} runs across the face at {face}");
        Assert.True(Holds(ring, steps) || ring.Intersect(steps).IsEmpty, $"the ring at {ring} runs across the number at {steps}");
    }

    [Fact]
    public void The_number_of_steps_at_a_rooms_door_stands_clear_of_the_ring_round_its_name()
    {
        Board.HighlightTilesForPawnMovement(1, FarReach, interactable: true, canStayPut: false);
        var (crossed, rooms) = (new List<string>(), 0);
        foreach (var room in Board.GetHighlightedRooms().Where(room => new BoardTarget(null, room).IsOffered))
        {
            rooms++;
            SteerTo(new BoardTarget(null, room));
            m_Device.Step(2);
            var (steps, ring) = (StepsOnScreen(), RingOnScreen());
            if (!steps.Intersect(ring).IsEmpty)
            {
                crossed.Add($"{room.RoomId}: the number at {steps} is under the ring at {ring}");
            }
        }

        // Keeps the test from passing on an offer with no rooms, or hardly any, in it.
        Assert.InRange(rooms, 5, 12);
        Assert.Empty(crossed);
    }

    /// <summary>
    /// Two opposite corners are enough because the rectangles are not rotated.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// Single makes this throw unless exactly one active label sits under BoardPicking, so a hidden
    /// or doubled number fails here rather than being measured.
    /// </summary>
    private static Rect StepsOnScreen() =>
        Display.Labels.Single(label => label.Object.Parent?.Name == "BoardPicking" && label.Object.Active).InkOnScreen;

    private static Rect RingOnScreen() =>
        Stage.Find<FocusRing>()!.Widget.Children.OfType<Widget>().Single(widget => widget.Name == "Ring").ScreenRect;

    /// <summary>
    /// With no cursor the pilot has no place to start from, so Left is pressed until the ring comes
    /// onto the board.
    /// </summary>
    private void SteerTo(BoardTarget goal) => Until(
        () => Picker.Target == goal && Cursor is { HasFocus: true },
        () => Cursor is null ? Key.Left : m_Pilot.KeyFor(Picker, goal));

    /// <summary>
    /// Looks before it presses, so nothing is pressed when the goal is already met. It fails after
    /// 80 presses or as soon as no key is suggested, and the step after each press lets the focus
    /// move before the next look.
    /// </summary>
    private void Until(Func<bool> done, Func<Key?> next)
    {
        for (var presses = 0; !done(); presses++)
        {
            Assert.True(presses < 80, $"no way there from {Focus.Current} on {Picker.Target}");
            m_Device.Press(next() ?? throw new InvalidOperationException("no key leads there")).Step();
        }
    }
}
