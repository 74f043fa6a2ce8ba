namespace Qor.Engine.Animation;

/// <summary>
/// A state machine whose states play clips. It starts in the first state added, and takes at most one transition a frame, after
/// the frame steps and routines. Deactivating its object resets its parameters and returns it to that first state.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> s_All = [];

    private readonly List<Node> m_States = [];
    private readonly List<Transition> m_FromAnyState = [];
    private Node? m_Current;
    private float m_Time;
    private int m_NextEvent;
    private int m_Lap;
    private int m_Visit;
    private bool m_IsAtRest;

    static Animator() => Runtime.Stopped += s_All.Clear;

    public float Speed { get; set; } = 1f;

    /// <summary>Whether it keeps playing while game time is paused.</summary>
    public bool UsesUnscaledTime { get; init; }

    public string StateName => Current.Name;

    /// <summary>How many times over the state's clip has played; it keeps growing after a clip has ended.</summary>
    public float NormalisedTime => Current.Clip.Length > 0f ? m_Time / Current.Clip.Length : 1f + m_Time;

    private Node Current => m_Current ??= m_States[0];

    public bool IsIn(string state) => Current.Name == state;

    public bool HasFinished(string state) => IsIn(state) && NormalisedTime >= 1f;

    /// <param name="onExit">Called when a transition or <see cref="Play"/> leaves the state.</param>
    public Animator State(string name, Clip? clip = null, Callback? onExit = null)
    {
        m_States.Add(new Node(name, clip ?? new Clip(0f), onExit));
        return this;
    }

    /// <summary>Adds a transition between states added earlier, taken when all its conditions hold. Earlier transitions win.</summary>
    public Animator Go(string from, string to, params When[] conditions)
    {
        Named(from).Transitions.Add(new Transition(Named(to), conditions));
        return this;
    }

    /// <summary>Adds a transition that outranks each state's own. Only a trigger lets it restart its target.</summary>
    public Animator GoFromAnywhere(string to, params When[] conditions)
    {
        m_FromAnyState.Add(new Transition(Named(to), conditions));
        return this;
    }

    /// <summary>Gives a state another clip, or, given null, its own again.</summary>
    public void Override(string state, Clip? clip)
    {
        Named(state).Replacement = clip;
        m_IsAtRest = false;
    }

    /// <summary>Enters a state at once, from its beginning.</summary>
    public void Play(string state) => Enter(Named(state));

    /// <summary>Enters a state part of the way through its clip.</summary>
    public void Play(string state, float normalisedTime)
    {
        Play(state);
        m_Time = normalisedTime * Current.Clip.Length;
    }

    internal static void AdvanceAll()
    {
        s_All.RemoveAll(static animator => animator.IsDestroyed);
        for (var i = 0; i < s_All.Count; i++)
        {
            try
            {
                if (s_All[i].IsAwake)
                {
                    s_All[i].Advance();
                }
            }
            catch (Exception error)
            {
                Runtime.Survive(error, s_All[i]);
            }
        }
    }

    protected override void OnCreate() => s_All.Add(this);

    protected override void OnDisable()
    {
        if (!Object.IsActiveInTree)
        {
            m_Parameters.Clear();
            Rewind(m_States[0]);
        }
    }

    private Node Named(string state) =>
        m_States.Find(node => node.Name == state) ?? throw new ArgumentException($"{this} has no state \"{state}\".");

    private void Enter(Node next)
    {
        var left = Current;
        Rewind(next);
        left.OnExit?.Invoke();
    }

    private void Rewind(Node state)
    {
        (m_Current, m_Time, m_NextEvent, m_Lap, m_IsAtRest) = (state, 0f, 0, 0, false);
        m_Visit++;
    }

    private void Advance()
    {
        if ((FirstOpen(m_FromAnyState, fromAnywhere: true) ?? FirstOpen(Current.Transitions, fromAnywhere: false)) is { } taken)
        {
            ClearTriggersOf(taken);
            Enter(taken.Target);
        }

        if (!IsAwake)
        {
            return;
        }

        m_Time += (UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta) * Speed;
        if (!m_IsAtRest)
        {
            var clip = Current.Clip;
            var visit = m_Visit;
            m_IsAtRest = !clip.Loops && m_Time >= clip.Length;
            clip.Sample(Object, clip.Loops ? m_Time % clip.Length : MathF.Min(m_Time, clip.Length));
            RaiseEvents(clip, visit);
        }
    }

    // An event may move the animator on or switch it off; the rest of the clip's events then belong to a visit that is over.
    private void RaiseEvents(Clip clip, int visit)
    {
        while (visit == m_Visit && m_NextEvent < clip.Events.Count && clip.Events[m_NextEvent].Time + (m_Lap * clip.Length) <= m_Time)
        {
            var raise = clip.Events[m_NextEvent++].Raise;
            if (clip.Loops && m_NextEvent == clip.Events.Count)
            {
                (m_NextEvent, m_Lap) = (0, m_Lap + 1);
            }

            raise();
        }
    }

    private sealed record Transition(Node Target, When[] Conditions);

    private sealed class Node(string name, Clip clip, Callback? onExit)
    {
        public string Name => name;

        public Clip Clip => Replacement ?? clip;

        public Clip? Replacement { get; set; }

        public Callback? OnExit => onExit;

        public List<Transition> Transitions { get; } = [];
    }
}
