namespace Qor.Morvex;

/// <summary>A person at another device, whose actions replay the moves made there.</summary>
public sealed class NetworkGSPlayer(int playerId, int pawnId) : Player(playerId, pawnId)
{
    public override bool IsNetwork => true;

    protected override Action? CreateAction(ActionType actionType) => actionType switch
    {
        ActionType.Idle => new IdleAction(),
        ActionType.Sync => new NetworkSyncAction(),
        _ => null,
    };
}
