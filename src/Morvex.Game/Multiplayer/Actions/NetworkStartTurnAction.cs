namespace Qor.Morvex.Actions;

/// <summary>Opens the turn of a person at another device.</summary>
public sealed class NetworkStartTurnAction() : NetworkAction(new AIStartTurnAction())
{
    protected override string Receipt => "OnStartTurnMsg";

    protected override void OnStart(object? data)
    {
        Log.Info($"[Network-StartTurnAction] OnStart! {PlayerId}");
        base.OnStart(data);
    }
}
