namespace Qor.Morvex.Actions;

/// <summary>The local player's pawn is walled in. The notice stays up while the player still has something else to choose.</summary>
public sealed class LocalMovementBlockedAction : Action
{
    protected override void OnStart(object? data)
    {
        FindUI<InitiateAccusationUI>()?.DisplayLocalPlayerMovementBlocked(true);
        Game.GameData.Increment(GameKeys.NumPlayerBlocked, 1);
    }

    protected override void OnWaitForInteraction()
    {
        if (IsOnlyOffer)
        {
            RequestAction();
        }
    }

    protected override void OnStop() => FindUI<InitiateAccusationUI>()?.DisplayLocalPlayerMovementBlocked(false);
}
