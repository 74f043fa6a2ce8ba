namespace Qor.Morvex.Board;

/// <summary>Tells the scenery that the game has begun, at the end of that frame, when everything else has had its turn.</summary>
public sealed class GameSceneBegunRelay : Component
{
    protected override void OnCreate() => this.Listen(GameEvents.GameSceneBegun, () => StartRoutine(Relay()));

    private static IEnumerable<Wait> Relay()
    {
        yield return Wait.EndOfFrame;
        EventManager.Instance.SendEvent(GameEvents.GameSceneBegunLate);
    }
}
