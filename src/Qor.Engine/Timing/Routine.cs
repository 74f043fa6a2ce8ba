/*
 * Runs iterators of waits as coroutines, kept in one static list. Start runs the first step at
 * once; after that ResumeAll, called with a flag for the end-of-frame pass, resumes the routines
 * whose wait is over. Stopping only clears IsRunning, and the next ResumeAll removes the routine
 * from the list.
 */
namespace Qor.Engine.Timing;

/// <summary>
/// Steps with waits between them, started by <see cref="Component.StartRoutine"/>. The first step runs inside that call.
/// A routine ends early when it throws, when its component is destroyed or when its object is deactivated.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> s_Running = [];

    /// <summary>
    /// The innermost nested steps are on top; those below wait for them to finish.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> m_Steps = new();
    private readonly Component m_Owner;
    private Wait m_Wait;
    private int m_WaitingSinceFrame;

    static Routine() => Runtime.Stopped += s_Running.Clear;

    private Routine(Component owner) => m_Owner = owner;

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner);
        if (owner.IsDestroyed || !owner.Object.IsActiveInTree)
        {
            Log.Error($"[{owner}] Cannot start a routine on an inactive object.");
            return routine;
        }

        routine.IsRunning = true;
        routine.m_Steps.Push(steps.GetEnumerator());
        // Listed before its first step runs, so that StopAllOf called from that step reaches it
        // too.
        s_Running.Add(routine);
        routine.Resume(firstStep: true);
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in s_Running)
        {
            routine.IsRunning &= routine.m_Owner != owner;
        }
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        // The count is taken beforehand, so routines started by a resumed step are left for a
        // later pass.
        for (int i = 0, count = s_Running.Count; i < count; i++)
        {
            var routine = s_Running[i];
            // A routine that yields NextFrame in frame 7 is passed over until frame 8, whereas an
            // EndOfFrame wait can end within frame 7.
            var isItsTurn = routine.m_Wait.Kind == Wait.Kinds.EndOfFrame
                ? atEndOfFrame
                : !atEndOfFrame && routine.m_WaitingSinceFrame != Clock.Frame;
            if (routine.IsRunning && isItsTurn)
            {
                routine.Resume(firstStep: false);
            }
        }

        s_Running.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// Deadlines are absolute: Seconds(2) made at game time 10 is due from 12.
    /// </summary>
    private bool IsDue() => m_Wait.Kind switch
    {
        Wait.Kinds.GameTime => Clock.ExactTime >= m_Wait.Deadline,
        Wait.Kinds.RealTime => Clock.ExactRealTime >= m_Wait.Deadline,
        Wait.Kinds.Condition => ((Func<bool>)m_Wait.Subject!)(),
        _ => true,
    };

    private void Resume(bool firstStep)
    {
        try
        {
            if (firstStep || IsDue())
            {
                RunToNextWait();
            }
        }
        catch (Exception error)
        {
            // A throwing step or condition ends this routine alone, and the others still get their
            // turn.
            IsRunning = false;
            Runtime.Survive(error, m_Owner);
        }
    }

    private void RunToNextWait()
    {
        m_WaitingSinceFrame = Clock.Frame;
        while (IsRunning)
        {
            var steps = m_Steps.Peek();
            if (!steps.MoveNext())
            {
                m_Steps.Pop();
                // The outer steps go on in the same frame. Using &= keeps a Stop made during the
                // last step in force.
                IsRunning &= m_Steps.Count > 0;
                continue;
            }

            m_Wait = steps.Current;
            if (m_Wait.Subject is IEnumerable<Wait> nested)
            {
                // Nested steps begin at once, as does the step after a condition that already
                // holds.
                m_Steps.Push(nested.GetEnumerator());
            }
            else if (m_Wait.Kind != Wait.Kinds.Condition || !IsDue())
            {
                return;
            }
        }
    }
}
