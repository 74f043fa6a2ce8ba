namespace Qor.Morvex.Cameras;

/// <summary>Puts the board camera where the game and its actions ask for it. They wait until it has arrived.</summary>
/// <param name="camera">As <see cref="CameraRig"/> equips it.</param>
/// <param name="startingLocator">Where the camera starts when no intro plays.</param>
/// <param name="board">Whose pawns it follows.</param>
public sealed partial class CameraController(Camera camera, CameraLocator startingLocator, BoardController board) : Component
{
    public const string Tag = "Camera_Controller";

    private readonly CameraTransition m_Transition = camera.Object.Require<CameraTransition>();
    private List<CameraLocator> m_Locators = [];

    public Camera Camera => camera;

    public FollowPawnCameraMovement Follow { get; } = camera.Object.Require<FollowPawnCameraMovement>();

    /// <summary>Tell it what covers the screen, and the board keeps clear.</summary>
    public CameraFraming Framing { get; } = camera.Object.Require<CameraFraming>();

    public bool ZoomedIn { get; set; }

    public bool IsCameraInTransition => m_Transition.IsRunning || Follow.IsRunning || m_ActiveSplineAnimation is { IsRunning: true };

    public bool IsCameraApproaching => IsCompanionApp || Follow.IsApproaching;

    private static bool IsCompanionApp => MainController.GameSettings.IsCompanionApp;

    public CameraLocator GetLocatorById(string id) =>
        m_Locators.Find(locator => locator.LocatorId == id) ?? throw new ArgumentException($"CameraLocator [{id}] not found!");

    public void MoveToLocator(string locatorId, Transition curve, float durationInSec) =>
        MoveToLocator(GetLocatorById(locatorId), curve, durationInSec);

    public void MoveToLocator(CameraLocator locator, Transition curve, float durationInSec)
    {
        if (curve == Transition.None)
        {
            CutTo(locator.Object, Vector3.Zero, Quaternion.Identity);
        }
        else
        {
            m_Transition.StartMovement(locator, durationInSec, curve);
        }
    }

    public void MoveToObject(SceneObject target, string offsetId, Transition curve, float durationInSec) =>
        MoveToObject(target, GetLocatorById(offsetId), curve, durationInSec);

    public void MoveToObject(SceneObject target, CameraLocator offset, Transition curve, float durationInSec)
    {
        if (curve == Transition.None)
        {
            CutTo(target, offset.Object.LocalPosition, offset.Object.LocalRotation);
        }
        else
        {
            m_Transition.StartMovement(target, offset, durationInSec, curve);
        }
    }

    public void MoveToPawn(Pawn pawn, Transition curve, float durationInSec)
    {
        var offset = GetLocatorById(CameraLocators.GridCameraLocator);
        offset.UpdateLocatorByPawn(pawn);
        MoveToObject(pawn.Object, offset, curve, durationInSec);
    }

    public void MoveToPawnOfPlayer(int playerId, Transition curve, float durationInSec)
    {
        if (!IsCompanionApp && board.GetPawnOfPlayer(playerId) is { } pawn)
        {
            MoveToPawn(pawn, curve, durationInSec);
        }
    }

    public void FollowPawn(Pawn pawn, string offsetId, Room? targetRoom)
    {
        if (!IsCompanionApp)
        {
            Follow.StartMovement(pawn, GetLocatorById(offsetId), targetRoom);
            m_Transition.StopMovement();
        }
    }

    public void FollowPawnOfPlayer(int playerId, TileLocation target)
    {
        var pawn = board.GetPawnOfPlayer(playerId)
            ?? throw new ArgumentException("[CameraController] Failed to follow pawn of player. Player id is invalid.");
        FollowPawn(pawn, CameraLocators.GridCameraLocator, board.GetRoomOfTile(board.GetBoardTile(target)));
    }

    public void StopFollowPawn() => Follow.StopMovement();

    /// <summary>Does nothing: callers name the placement that they want next, so there is none to come back to.</summary>
    public void StoreCamera() { }

    /// <inheritdoc cref="StoreCamera"/>
    public void PopLocator() { }

    /// <summary>Switch it off while a backdrop covers the board, to save drawing it.</summary>
    public void SetDefaultOnCullingMaskActive(bool isDrawn) =>
        camera.CullingMask = isDrawn ? camera.CullingMask | 1 : camera.CullingMask & ~1;

    public Vector3 WorldToScreenPoint(Vector3 position) => camera.WorldToScreenPoint(position);

    protected override void OnCreate()
    {
        m_Locators = Stage.FindAll<CameraLocator>();
        m_Animations = Stage.FindAll<CameraAnimation>();
    }

    // Neither a continued game nor the companion edition loads the intro's scene.
    protected override void OnFirstFrame() =>
        MoveToLocator(m_Animations.Count > 0 ? GetLocatorById(CameraLocators.CameraIntro) : startingLocator, Transition.None, 0f);

    private void CutTo(SceneObject parent, Vector3 localPosition, Quaternion localRotation)
    {
        m_Transition.StopMovement();
        camera.Object.SetParent(parent);
        (camera.Object.LocalPosition, camera.Object.LocalRotation) = (localPosition, CameraLocators.CameraOwnRotation * localRotation);
    }
}
