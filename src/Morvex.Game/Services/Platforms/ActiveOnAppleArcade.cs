namespace Qor.Morvex.Services;

/// <summary>Hides an object that only a subscription edition shows.</summary>
public sealed class ActiveOnAppleArcade(SceneObject target) : Component
{
    protected override void OnCreate() => target.Active = false;
}
