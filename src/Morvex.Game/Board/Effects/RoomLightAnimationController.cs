namespace Qor.Morvex.Board;

/// <summary>The lights of all the rooms of a board.</summary>
public sealed class RoomLightAnimationController(List<RoomLightAnimator> animators) : Component
{
    public IReadOnlyList<RoomLightAnimator> RoomLightAnimators => animators;

    protected override void OnCreate() => animators.ForEach(animator => animator.Init());
}
