/*
 * Runs a card through one showing as a single routine, started by SetShowTarget. Show sets State
 * before each stage and waits for MoveTo to finish each leg, and the object is gone at the end.
 */
namespace Qor.Morvex.UI;

/// <summary>Carries its object out to a point, shows it there, carries it back and destroys it.</summary>
public sealed class CardShowBehaviour : Component
{
    private const float Speed = 500f;
    private const float ShowingSeconds = 2f;
    private const float Margin = 0.1f;

    public enum CardState
    {
        None,
        MovingOut,
        ShowingDelay,
        MovingBack,
        Destroying,
    }

    public CardState State { get; private set; }

    public void SetShowTarget(Vector3 target, Vector3 returnTarget)
    {
        // A new call drops the showing in progress, including its pending destruction, and sets
        // out from wherever the object is now.
        StopAllRoutines();
        StartRoutine(Show(target, returnTarget));
    }

    private IEnumerable<Wait> Show(Vector3 target, Vector3 returnTarget)
    {
        State = CardState.MovingOut;
        yield return Wait.For(MoveTo(target));
        State = CardState.ShowingDelay;
        yield return Wait.Seconds(ShowingSeconds);
        State = CardState.MovingBack;
        yield return Wait.For(MoveTo(returnTarget));
        State = CardState.Destroying;
        yield return Wait.Seconds(0.1f);
        Object.Destroy();
    }

    private IEnumerable<Wait> MoveTo(Vector3 point)
    {
        // MoveTowards takes steps of constant speed, so 1000 units take about two seconds.
        while (Vector3.Distance(Object.Position, point) > Margin)
        {
            Object.Position = Maths.MoveTowards(Object.Position, point, Speed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
