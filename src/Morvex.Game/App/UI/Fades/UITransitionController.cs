namespace Qor.Morvex;

/// <summary>Told of every change of panel in the front end.</summary>
public sealed class UITransitionController : Singleton<UITransitionController>
{
    public enum TransitionType
    {
        CameraMove,
        JumpCut,
    }

    public ClickShieldPanelController? ClickShield { get; init; }

    /// <summary>Moves nothing: each panel shows and hides itself, where it is.</summary>
    public void DoTransition(UITransitionLocator.Id target, TransitionType type) { }

    protected override void OnCreate() => ClickShield?.Object.Active = false;
}
