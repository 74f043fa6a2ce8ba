namespace Qor.Morvex.Cameras;

/// <summary>A rig with a camera of its own, which takes over from the board camera while its animator plays.</summary>
public sealed class CameraAnimation(Camera camera, Animator animator) : Component
{
    public const string IntroSequence = "IntroSequence";

    /// <summary>The animator's parameter that starts the clip. The clip ends by calling <see cref="OnAnimationComplete"/>.</summary>
    public const string Run = "Run";

    private CamAnimOutTransition m_OutTransition;
    private Camera? m_OutCamera;

    public delegate void AnimationEvent(CameraAnimation animation);

    public event AnimationEvent? OnFinished;

    public string AnimationId { get; init; } = IntroSequence;

    public Camera Camera => camera;

    public bool IsRunning { get; private set; }

    public void StartAnimation(Camera? previous, CamAnimInTransition inTransition, CamAnimOutTransition outTransition, Camera? next)
    {
        (m_OutTransition, m_OutCamera, IsRunning) = (outTransition, next, true);
        if (inTransition == CamAnimInTransition.NoTransitionToAnimCamera)
        {
            previous?.Enabled = false;
        }

        camera.Enabled = animator.Enabled = true;
        animator.SetBool(Run, true);
    }

    public void StopAnimation()
    {
        camera.Enabled = false;
        animator.SetBool(Run, false);
        RunOutro();
    }

    public void RunOutro()
    {
        if (m_OutTransition != CamAnimOutTransition.PositionNextCamBasedOnAnimCam)
        {
            return;
        }

        if (Exists(m_OutCamera))
        {
            (m_OutCamera.Object.Position, m_OutCamera.Object.Rotation) = (camera.Object.Position, camera.Object.Rotation);
            (m_OutCamera.FieldOfView, m_OutCamera.Enabled) = (camera.FieldOfView, true);
        }

        animator.Enabled = IsRunning = false;
        OnFinished?.Invoke(this);
    }

    public void OnAnimationComplete() => StopAnimation();

    public void SendEvent(string name) => EventManager.Instance.SendEvent(name);

    protected override void OnCreate() => camera.Enabled = animator.Enabled = false;

    // Its scene may be unloaded in mid-flight; the board camera must not stay switched off.
    protected override void OnDestroy()
    {
        if (IsRunning)
        {
            StopAnimation();
        }
    }
}
