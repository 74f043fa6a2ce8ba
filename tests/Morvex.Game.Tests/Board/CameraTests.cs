/*
 * Checks where the cameras end up and what they keep in view, by projecting points of the world
 * onto the screen. Most tests use the bare board rig, start one camera movement and step frames
 * until the controller reports that it is over. The phone test needs real turns and so plays a
 * whole device game. Positions are compared only once a movement has settled, apart from the look
 * halfway through a preset's blend.
 */
using System.Numerics;
using Qor;
using Qor.Core;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.Timing;
using Qor.Morvex.Board;
using Qor.Morvex.Cameras;
using Qor.Utils;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.Board;

public sealed class CameraTests
{
    /// <summary>
    /// Cells are centred on whole coordinates, so their corners lie half a unit away on either
    /// axis.
    /// </summary>
    private static readonly Vector3[] s_CellCorners =
        [new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f)];

    [Fact]
    public void A_spline_ride_takes_the_camera_to_the_end_of_its_curve_and_lets_go()
    {
        using var rig = new BoardRig();
        var (cursor, seat) = (new SplineCursor(Vector3.Zero, new(0f, 9f, 0f), new(4f, 2f, 6f)), new CameraLocator("Seat"));
        Stage.Spawn(
            new SceneObject("Spline").With(new FollowSpline("Tour", cursor, seat)).Holding(new SceneObject("Cursor").With(cursor, seat)));

        rig.Cameras.FollowSpline("Tour", Transition.SCurve, 0.5f);
        // Without this check a ride that never began would slip through the wait below.
        Assert.True(rig.Cameras.IsCameraInTransition);
        rig.Until(() => !rig.Cameras.IsCameraInTransition);

        Assert.InRange(Vector3.Distance(rig.Cameras.Camera.Object.Position, new(4f, 2f, 6f)), 0f, 0.01f);
    }

    [Fact]
    public void A_preset_is_blended_in_and_keeps_the_camera_within_its_bounds()
    {
        using var rig = new BoardRig();
        var camera = new Camera();
        var close = new CameraConfiguration { cameraBoundings = new Rect(-2f, -2f, 4f, 4f), cameraHeight = 3f, cameraFOV = 30f };
        // The bounds run from -2 to 2 on both axes. The location (8, 1) is therefore held to (2,
        // 1), and with a height of 3 the camera ends at (2, 3, 1).
        var states = new SimpleCameraStates(camera, new CameraConfiguration(), close) { cameraLocation = new Vector2(8f, 1f) };
        Stage.Spawn(new SceneObject("Preset").With(camera, states));

        // The index lies past the two configurations given, and the values expected below are
        // those of the last one.
        states.SetState(5);
        rig.Until(() => states.Interpolation >= 0.5f);
        // A field of view still above the preset's 30 shows a gradual blend rather than a jump to
        // the end.
        Assert.InRange(camera.FieldOfView, 31f, 45f);
        rig.Until(() => states.Interpolation == 1f);

        Assert.Equal((new Vector3(2f, 3f, 1f), 30f), (camera.Object.LocalPosition, camera.FieldOfView));
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1280, 720, 410)]
    [InlineData(1024, 768, 410)]
    [InlineData(2560, 1080, 0)]
    [InlineData(540, 960, 0)]
    public void The_overview_fills_what_the_interface_leaves_free(int width, int height, int docked)
    {
        using var rig = new BoardRig();
        rig.Host.Size = new Vector2(width, height);
        rig.Cameras.Framing.DockedWidth = docked;
        // The shown width may lag behind the one asked for, so the framing is measured only when
        // they agree. The extra frame after it lets the camera follow.
        rig.Until(() => rig.Cameras.Framing.ShownDockedWidth == docked);
        rig.Frames(1);

        // Leaves out 80 at the top, 130 at the bottom and the docked width at the right. For 1280
        // by 720 with 410 docked that is (0, 80) to (870, 590).
        var free = Rect.Between(new Vector2(0, 80), Screen.Size - new Vector2(docked, 130));
        var cells =
            FloorPlan.Shipped.Cells.Select(cell => rig.Cameras.WorldToScreenPoint(BoardRig.World(cell.x, cell.y)).AsVector2()).ToList();
        // How much of the free area the cells span, per axis. The board keeps its proportions, so
        // only the tighter axis can be nearly full, and the larger share is the one tested.
        var share = (cells.Aggregate(Vector2.Max) - cells.Aggregate(Vector2.Min)) / free.Size;
        Assert.All(cells, cell => Assert.True(free.Contains(cell)));

        // These are the centres of the cells; their edges and the back walls take the rest.
        Assert.InRange(MathF.Max(share.X, share.Y), 0.8f, 1f);
    }

    // An upright screen is narrower than the board is wide, so a look at a pawn from closer by would cut off the rooms at its sides.
    [Fact]
    public void On_a_phone_the_whole_board_stays_in_view_as_the_turns_go_round()
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = true })
            .StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        var (cameras, outside) = (device.Game.CameraController, new List<string>());

        // The condition doubles as a probe that looks at the board again and again while the game
        // plays, and it ends the game once the turn passes 6.
        device.PlayUntil(() =>
        {
            var free = cameras.Framing.FreeArea;
            var cut = FloorPlan.Shipped.Cells.SelectMany(_ => s_CellCorners, (cell, corner) => cell.ToPoint() + corner)
                .Select(point => cameras.WorldToScreenPoint(point).AsVector2()).Where(point => !free.Contains(point)).ToList();
            // Views during a camera animation or before the game has started are left out, as they
            // need not show the whole board.
            if (cut.Count > 0 && !cameras.IsCameraAnimationRunning && device.Game.HasGameStarted)
            {
                outside.Add($"turn {device.Game.GameData.GetAsInt(GameKeys.Turn)}: {cut.Count} corners, such as {cut[0]}, outside {free}");
            }

            return device.Game.GameData.GetAsInt(GameKeys.Turn) > 6;
        });

        // The same cut can be noted many times within a turn, and Distinct keeps the failure
        // message short.
        Assert.Empty(outside.Distinct());
    }

    [Fact]
    public void The_intro_calls_the_first_pawn_once_and_hands_over_without_a_jump()
    {
        using var rig = new BoardRig(intro: true);
        var (cameras, calls) = (rig.Cameras, 0);
        var introCamera = cameras.GetAnimationById(CameraAnimation.IntroSequence, false)!.Camera;
        EventManager.Instance.RegisterListener(GameEvents.IntroSequenceEnterMainStairCase, _ => calls++);
        // Both cameras must agree before the intro and again after it, as a jump could come at
        // either change of camera.
        AssertSameView();

        cameras.RunAnimation(CameraAnimation.IntroSequence, default, default, fetchNewAnimations: true);
        Assert.Equal((false, true), (cameras.Camera.Enabled, introCamera.Enabled));
        rig.Until(() => !cameras.IsCameraAnimationRunning);

        Assert.Equal((true, false, 1), (cameras.Camera.Enabled, introCamera.Enabled, calls));
        AssertSameView();

        // Compares where one point of the world falls for both cameras. The distance takes in
        // depth as well as the place on the screen.
        void AssertSameView() =>
            Assert.True(Vector3.Distance(introCamera.WorldToScreenPoint(Vector3.One), cameras.WorldToScreenPoint(Vector3.One)) < 0.1f);
    }

    [Theory]
    [InlineData("from the overview")]
    [InlineData("while the game is paused")]
    [InlineData("from right over the pawn")]
    public void A_follow_always_lets_the_walk_begin_and_ends_with_the_pawn_in_sight(string start)
    {
        using var rig = new BoardRig();
        var (cameras, pawn) = (rig.Cameras, rig.Place(3, 10));
        if (start == "from right over the pawn")
        {
            // A move without transition or duration puts the camera at the pawn beforehand, so the
            // follow has hardly any way to go.
            cameras.MoveToPawn(pawn, Transition.None, 0f);
        }

        cameras.FollowPawnOfPlayer(1, new TileLocation(9, 10));
        // Time stands still for the first two frames in the paused case only, and runs again
        // before the wait below.
        Clock.Scale = start == "while the game is paused" ? 0f : 1f;
        rig.Frames(2);
        Clock.Scale = 1f;
        // This is the signal that the walk may begin. A follow that never gave it would stall here
        // and fail.
        rig.Until(() => cameras.IsCameraApproaching);
        rig.Walk(9, 10);
        rig.Until(() => !cameras.IsCameraInTransition);

        Assert.True(cameras.Framing.FreeArea.Contains(cameras.WorldToScreenPoint(pawn.WorldLocation).AsVector2()));
    }
}
