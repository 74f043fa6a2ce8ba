namespace Qor.Morvex.Actions;

/// <summary>
/// Waits for the move that a person made at another device, requests it, and has it played out as a computer player's would be.
/// </summary>
/// <param name="staging">What shows the move, if there is anything to show.</param>
public abstract class NetworkAction(Action? staging = null) : Action, IPlayerActionInterface
{
    public NetworkGSPlayer? NetworkPlayer { get; private set; }

    /// <summary>The name under which this action's moves travel.</summary>
    public string NodeType => field ??= RemoteMoves.NameOf(GetType());

    /// <summary>For a step that holds no choice and cannot be begun twice: a player who has left takes it without a word.</summary>
    public virtual bool OutlastsItsPlayer => false;

    /// <summary>What the log calls this action's move; null for one that is not worth a line.</summary>
    protected virtual string? Receipt => null;

    int IPlayerActionInterface.NumActiveActions => NetworkPlayer?.NumActiveActions ?? 0;

    public void SetNetworkPlayer(NetworkGSPlayer player) => NetworkPlayer = player;

    /// <returns>False if the move is malformed or the rules refuse it.</returns>
    public bool Replay(MPMessage message)
    {
        if (Receipt is not null)
        {
            Log.Info($"{Receipt} received from player {message.m_PlayerId}");
        }

        return RequestAction(ReadMove(message.m_Data));
    }

    bool IPlayerActionInterface.RequestAction(int actionId, object? data) => true;

    int IPlayerActionInterface.GetPlayerId() => PlayerId;

    protected static T? Read<T>(string data)
        where T : struct => MessageJson.TryRead<T>(data, out var move) ? move : null;

    /// <summary>Null stands for a move without data; where the rules expect some, they refuse it.</summary>
    protected virtual object? ReadMove(string data) => null;

    protected override void OnStart(object? data) => staging?.Start(this, ActionId, data);

    protected override void OnWaitForInteraction()
    {
        staging?.Update();
        FollowCancellation();
    }

    protected override void OnActionRequestGranted(object? data)
    {
        staging?.RequestAction(data);
        staging?.ActionRequestGranted(data);
    }

    protected override void OnActionRequestDenied(object? data)
    {
        staging?.RequestAction(data);
        staging?.ActionRequestDenied(data);
    }

    protected override void OnUpdate() => staging?.Update();

    protected override bool IsActionPerformed() => staging?.IsPerformed ?? true;

    protected override void OnRequestCancel()
    {
        staging?.RequestCancel();
        if (staging is not { IsRunning: true })
        {
            CancelAction();
        }
    }

    protected override void OnStop() => staging?.Stop();

    protected override void OnShutdown() => staging?.Shutdown();

    // A staging may put its cancellation off until its notice has been read.
    private void FollowCancellation()
    {
        if (staging?.State == ActionState.Canceled)
        {
            CancelAction();
        }
    }
}
