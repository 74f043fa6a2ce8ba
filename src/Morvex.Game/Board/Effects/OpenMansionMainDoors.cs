/*
 * Subscribes to the trigger on creation; each entry, by whatever collider, then fires the door
 * animator's trigger and plays the door sound at fixed volume.
 */
namespace Qor.Morvex.Board;

/// <summary>Opens the main doors when anything enters its trigger.</summary>
public sealed class OpenMansionMainDoors(SphereCollider trigger, Animator doorAnimator, AudioSource audio) : Component
{
    public const string OpenDoors = "OpenDoors";

    private const float Volume = 0.7f;

    protected override void OnCreate() => trigger.Entered += _ =>
    {
        doorAnimator.SetTrigger(OpenDoors);
        audio.PlayOneShot(Sounds.Clip(Sounds.OpenDoor), Volume);
    };
}
