/*
 * Holds one live child at a time. GotoNextChild starts each candidate, ticks it once and keeps it
 * only if it is still running and offers a move. The sequence ends with Success when no child is
 * left, or at the first one refused under StopIfChildNoActions.
 */
namespace Qor.Morvex.Rules;

/// <summary>Runs its children one after another.</summary>
public sealed class Sequence(Sequence.Behaviour behaviour, params Node[] children) : Composite(children)
{
    private int m_SequenceState;
    private Node? m_Current;

    /// <summary>What to do on reaching a child that has nothing to offer.</summary>
    public enum Behaviour
    {
        StopIfChildNoActions,
        SkipChildIfNoActions,
    }

    protected override IEnumerable<Node> LiveChildren => m_Current is null ? [] : [m_Current];

    public override void OnPlayerPerformedAction(int actionId, int playerId) => m_Current?.OnPlayerPerformedAction(actionId, playerId);

    protected override void OnStart()
    {
        // One before the first child, since GotoNextChild steps forward before it reads.
        m_SequenceState = -1;
        GotoNextChild();
    }

    /// <summary>
    /// Only Success moves on. Any other result, such as Canceled, is passed up as it is and leaves
    /// m_Current in place.
    /// </summary>
    protected override State OnUpdate() => m_Current?.Tick() switch
    {
        null => State.Success,
        State.Success => GotoNextChild(),
        var result => result.Value,
    };

    protected override void OnStop() => m_Current?.Cancel();

    private State GotoNextChild()
    {
        while (++m_SequenceState < Children.Count)
        {
            m_Current = Children[m_SequenceState];
            m_Current.Start();
            // A child that finishes within this first tick is treated like one without offers: it
            // is cancelled, and then skipped or made the end of the sequence.
            if (m_Current.Tick() == State.Running && m_Current.IsAnyActionAvailable())
            {
                return State.Running;
            }

            m_Current.Cancel();
            if (behaviour == Behaviour.StopIfChildNoActions)
            {
                break;
            }
        }

        m_Current = null;
        return State.Success;
    }
}
