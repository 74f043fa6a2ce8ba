/*
 * Starts and stops animations that bring their own camera, and sends the board camera along
 * splines. Animations come from a cached list, while splines are looked up in the stage on each
 * call.
 */
namespace Qor.Morvex.Cameras;

public sealed partial class CameraController
{
    private List<CameraAnimation> m_Animations = [];
    private CameraAnimation? m_ActiveAnimation;
    private FollowSpline? m_ActiveSplineAnimation;

    public bool IsCameraAnimationRunning => m_ActiveAnimation is { IsRunning: true };

    public float TimeAlongSpline => m_ActiveSplineAnimation is { IsRunning: true } spline ? spline.TimeAlongSpline : 0f;

    /// <summary>Null in the companion edition, which has no animations.</summary>
    public CameraAnimation? GetAnimationById(string id, bool fetchNewAnimations)
    {
        if (IsCompanionApp)
        {
            return null;
        }

        // An empty cache is searched again even without the flag, but a filled one can miss
        // animations that joined the stage later.
        if (fetchNewAnimations || m_Animations.Count == 0)
        {
            m_Animations = Stage.FindAll<CameraAnimation>();
        }

        return m_Animations.Find(animation => animation.AnimationId == id)
            ?? throw new ArgumentException($"CameraAnimation [{id}] not found!");
    }

    public void RunAnimation(string id, CamAnimInTransition inTransition, CamAnimOutTransition outTransition, bool fetchNewAnimations)
    {
        // The lookup comes first, so an unknown id throws before the running animation is
        // disturbed.
        if (GetAnimationById(id, fetchNewAnimations) is { } animation)
        {
            // Stopping can switch the board camera back on through the outro, so it must precede
            // the start, which may switch that camera off.
            StopCurrentAnimation();
            m_ActiveAnimation = animation;
            animation.StartAnimation(camera, inTransition, outTransition, camera);
        }
    }

    public void StopCurrentAnimation()
    {
        if (m_ActiveAnimation is { IsRunning: true } animation)
        {
            animation.StopAnimation();
        }

        m_ActiveAnimation = null;
    }

    public FollowSpline GetSplineById(string id) =>
        Stage.FindAll<FollowSpline>().Find(spline => spline.SplineId == id)
            ?? throw new ArgumentException($"Spline with id [{id}] not found!");

    public void FollowSpline(string splineId, Transition curve, float durationInSec) =>
        FollowSpline(GetSplineById(splineId), curve, durationInSec);

    public void FollowSpline(FollowSpline spline, Transition curve, float durationInSec)
    {
        // A timed move still running would write the camera's pose each frame as well.
        m_Transition.StopMovement();
        m_ActiveSplineAnimation = spline;
        spline.StartMovement(camera, durationInSec, curve);
    }
}
