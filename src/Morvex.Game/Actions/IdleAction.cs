namespace Qor.Morvex.Actions;

/// <summary>What a player with nothing to do requests, so that the phase can go on.</summary>
public sealed class IdleAction : Action
{
    protected override void OnWaitForInteraction() => RequestAction();
}
