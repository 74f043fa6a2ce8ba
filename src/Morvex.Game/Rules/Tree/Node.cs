namespace Qor.Morvex.Rules;

/// <summary>
/// A node of the behaviour tree that rules a turn: leaves offer moves, inner nodes decide which leaves are live.
/// Ids follow the order of construction and online moves name them, so every device must build its tree alike.
/// </summary>
public abstract class Node
{
    private static int s_NodeIdCounter = 1;

    private INodeOwner? m_Owner;

    public enum State
    {
        Undefined,
        Error,
        Running,
        Success,
        Canceled,
    }

    public int NodeId { get; } = GenerateNodeId();

    public State CurrentState { get; private set; }

    /// <summary>What the builder calls this branch. It is only for reading in a debugger.</summary>
    public string? DebugName { get; internal set; }

    public int Depth { get; private set; }

    public bool IsRunning => CurrentState == State.Running;

    public INodeOwner Owner => m_Owner ?? throw new InvalidRuleException($"[{GetType().Name}] The tree has not been initialised.");

    public GameDatabase GameData => Owner.GetGameData();

    public virtual IReadOnlyList<Node> Children => [];

    public static int GenerateNodeId() => s_NodeIdCounter++;

    public static void ResetNodeId() => s_NodeIdCounter = 1;

    public void Initialise(INodeOwner owner, int depth)
    {
        (m_Owner, Depth) = (owner, depth);
        foreach (var child in Children)
        {
            child.Initialise(owner, depth + 1);
        }
    }

    public void SetDepth(int depth) => Initialise(Owner, depth);

    /// <summary>Makes the whole subtree start afresh on its next tick.</summary>
    public void Reset()
    {
        CurrentState = State.Undefined;
        foreach (var child in Children)
        {
            child.Reset();
        }
    }

    /// <summary>Advances the node by a frame, starting it first if it is not running and stopping it if it ends.</summary>
    public State Tick()
    {
        if (!IsRunning)
        {
            Start();
        }

        CurrentState = OnUpdate();
        if (!IsRunning)
        {
            OnStop();
        }

        return CurrentState;
    }

    public void Start()
    {
        CurrentState = State.Running;
        OnStart();
    }

    /// <summary>Advances the node without recording the result, so whoever calls it must cancel the node once it ends.</summary>
    public State Update() => OnUpdate();

    public void Stop() => OnStop();

    public void Cancel()
    {
        if (IsRunning)
        {
            CurrentState = State.Canceled;
            OnStop();
        }
    }

    public Player? GetPlayerById(int playerId) => Owner.GetPlayerById(playerId);

    public bool IsCurrentPlayer(int playerId) => playerId == GameData.GetAsInt(GameKeys.CurrentPlayerId);

    public bool IsPassivePlayer(int playerId) => !IsCurrentPlayer(playerId);

    public abstract int GetPriority();

    /// <summary>Whether the subtree offers anything to any player right now.</summary>
    public abstract bool IsAnyActionAvailable();

    public abstract void GetAvailableActions(List<ActionDesc> offers, int playerId);

    /// <summary>The leaf with that id, provided that it offers its move to the player right now.</summary>
    public abstract Node? GetAvailableActionById(int nodeId, int playerId);

    public abstract bool IsActionMoveLegal(ActionRequestData request);

    /// <summary>Writes a legal move to the blackboard; false if no live leaf took it.</summary>
    public abstract bool ApplyAction(ActionRequestData request);

    /// <summary>Reports that an applied move has been played out, which lets its leaf end on the next tick.</summary>
    public abstract void OnPlayerPerformedAction(int actionId, int playerId);

    protected abstract void OnStart();

    protected abstract State OnUpdate();

    protected abstract void OnStop();

    /// <summary>A player's wish to make a move that the node <paramref name="nodeId"/> offered.</summary>
    public readonly record struct ActionRequestData(int playerId, int nodeId, object? move);
}
