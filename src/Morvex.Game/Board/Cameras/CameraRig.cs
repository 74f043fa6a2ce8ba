namespace Qor.Morvex.Cameras;

/// <summary>Builds the board camera with its placements, and the intro's flight, to suit a floor plan.</summary>
public sealed class CameraRig
{
    /// <summary>The name of the board camera's object.</summary>
    public const string MainCamera = "Main Camera";

    private const float OverviewDistance = 38f;

    // A pawn is seen only a little closer than the whole board, so that the rooms around it stay in sight.
    private const float PawnDistance = 28f;

    private const float IntroPitch = 32f;
    private const float IntroDistance = 64f;
    private const float BackWallHeight = 1.4f;
    private const float PlinthDepth = 0.5f;

    private readonly FloorPlan m_Plan;
    private readonly Vector3 m_Centre;
    private readonly Vector3 m_Staircase;
    private readonly Rect m_Overview;

    public CameraRig(FloorPlan plan)
    {
        m_Plan = plan;
        var cells = plan.Cells.Select(cell => cell.ToPoint()).ToList();
        m_Centre = (cells.Aggregate(Vector3.Min) + cells.Aggregate(Vector3.Max)) / 2f;
        m_Staircase = plan.Start is { } start ? start.ToPoint() : m_Centre;
        var outline = cells.SelectMany(Extremes).Select(SeenFromOverview).ToList();
        m_Overview = Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
    }

    /// <param name="board">Whose pawns the camera follows.</param>
    /// <param name="background">What shows where nothing is drawn.</param>
    /// <param name="birdsEyeOffset">A board's own adjustment of the overview.</param>
    public SceneObject BoardCamera(BoardController board, Colour background, Vector3 birdsEyeOffset = default)
    {
        var overview = new CameraLocator(CameraLocators.BirdEye) { FOV = CameraLocators.FieldOfView };
        var camera = NewCamera(background);
        var follow = new FollowPawnCameraMovement { HeightOffsetInPassage = 5f };
        camera.Object.Named(MainCamera).With(new CameraTransition(camera), follow, new LandscapeCameraAdjuster());

        // The controller comes last, because it collects the placements as it is created.
        return new SceneObject("Cameras").Holding(
            new SceneObject("BirdsEyeHeight") { LocalPosition = birdsEyeOffset }.Holding(
                CameraLocators.Place(overview, m_Centre, OverviewDistance)),
            CameraLocators.Place(new CameraLocator(CameraLocators.CameraIntro), m_Centre, IntroDistance, IntroPitch),
            new SceneObject("BoardCentre") { LocalPosition = m_Centre }.Holding(PawnOffset(m_Centre + birdsEyeOffset)),
            camera.Object,
            new SceneObject(nameof(CameraController)) { Tag = CameraController.Tag }.With(new CameraController(camera, overview, board)));
    }

    /// <summary>A flight in from afar, past one room, that ends before the staircase as the first pawn comes up.</summary>
    public SceneObject Intro(Colour background, IntroSight sight)
    {
        const float AtSight = 2.1f;
        const float Arrival = 4f;
        const float Length = 4.8f;
        var (camera, animator, boom) = (NewCamera(background), new Animator(), new SceneObject("Boom"));
        var animation = new CameraAnimation(camera, animator);
        var room = m_Plan.Rooms.FirstOrDefault(each => each.Id == sight.Room)?.Centre ?? m_Centre;
        var flight = new Clip(Length)
            .Track(boom, Channel.X, (0f, m_Centre.X), (AtSight, room.X), (Arrival, m_Staircase.X))
            .Track(boom, Channel.Z, (0f, m_Centre.Z), (AtSight, room.Z), (Arrival, m_Staircase.Z + 1.5f))
            .Track(boom, Channel.RotationX, (0f, IntroPitch), (AtSight, sight.Pitch), (Arrival, 40f))
            .Track(boom, Channel.RotationY, (0f, 0f), (AtSight, sight.Swing), (Length, 0f))
            .Track(camera.Object, Channel.Z, (0f, -IntroDistance), (AtSight, -sight.Distance), (Arrival, -20f))
            .At(Arrival - 0.4f, () => animation.SendEvent(GameEvents.IntroSequenceEnterMainStairCase))
            .At(Length, animation.OnAnimationComplete);
        animator.State("Waiting").State("Flight", flight).Go("Waiting", "Flight", When.True(CameraAnimation.Run));
        (boom.LocalPosition, boom.LocalEuler) = (m_Centre, new Vector3(IntroPitch, 0f, 0f));
        camera.Object.LocalPosition = new Vector3(0f, 0f, -IntroDistance);
        return new SceneObject("Intro").With(animation, animator).Holding(boom.Holding(camera.Object));
    }

    // The swing leans the view towards the middle of the board, so that a pawn at its edge is not shown against open sea. An upright
    // screen is narrower than the board is wide: only the overview shows the whole of it, so there a pawn is looked at from there.
    private static SceneObject PawnOffset(Vector3 overviewFocus)
    {
        if (Widgets.IsPortrait)
        {
            var overview = overviewFocus + CameraLocators.Back(CameraLocators.Pitch, OverviewDistance);
            return CameraLocators.Place(new CameraLocator(CameraLocators.GridCameraLocator) { FixedPlace = overview }, Vector3.Zero,
                OverviewDistance);
        }

        var offset = new CameraLocator(CameraLocators.GridCameraLocator)
        {
            CentralDistance = CameraLocators.Back(CameraLocators.Pitch, PawnDistance).Z,
            LeftHandAngle = -20f,
            RightHandAngle = 20f,
            BoundingDistance = 13f,
        };
        return CameraLocators.Place(offset, Vector3.Zero, PawnDistance);
    }

    private static Vector3[] Extremes(Vector3 cell) =>
    [
        cell + new Vector3(-0.8f, -PlinthDepth, -0.5f),
        cell + new Vector3(0.8f, -PlinthDepth, -0.5f),
        cell + new Vector3(0f, BackWallHeight, 0.5f),
    ];

    private Vector2 SeenFromOverview(Vector3 point)
    {
        var eye = m_Centre + CameraLocators.Back(CameraLocators.Pitch, OverviewDistance);
        var seen = Vector3.Transform(point - eye, Maths.Euler(new Vector3(-CameraLocators.Pitch, 0f, 0f)));
        return new Vector2(seen.X, -seen.Y) / seen.Z;
    }

    private Camera NewCamera(Colour background)
    {
        var camera = new Camera { FieldOfView = CameraLocators.FieldOfView, BackgroundColour = background };
        new SceneObject(nameof(Camera)).With(camera, new Blur(), new CameraFraming(camera, m_Overview));
        return camera;
    }
}
