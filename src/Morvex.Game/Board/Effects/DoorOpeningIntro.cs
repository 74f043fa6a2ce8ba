namespace Qor.Morvex.Board;

/// <summary>Rides on the intro's camera, and opens each door whose trigger it meets.</summary>
public sealed class DoorOpeningIntro(SphereCollider trigger) : Component
{
    /// <summary>Of a door's trigger, and of the parameter of the animator two objects above it.</summary>
    public const string Name = "DoorOpeningIntro";

    protected override void OnCreate() => trigger.Entered += other =>
    {
        if (other.Object.Name == Name)
        {
            other.Object.Parent?.Parent?.Get<Animator>()?.SetBool(Name, true);
        }
    };
}
