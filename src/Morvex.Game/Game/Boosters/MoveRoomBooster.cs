namespace Qor.Morvex;

/// <summary>Opens every room to one move. The move action spends it, and only on a room that the dice do not reach.</summary>
public sealed class MoveRoomBooster() : Booster(BoosterIds.MoveToAnyRoom)
{
    protected override void OnFirstFrame()
    {
        this.Listen(GameEvents.MoveBoosterUsable, () => SetAvailable(IsLocalTurn));
        this.Listen(GameEvents.PawnMoveStarted, () => SetAvailable(false));
    }

    protected override void OnArmedStateChanged()
    {
        base.OnArmedStateChanged();
        if (IsArmed)
        {
            Send(GameEvents.MoveRoomBoosterArmed);
        }
        else
        {
            Send(GameEvents.MoveRoomBoosterDisarmed, !WasUsedThisRound);
        }
    }
}
