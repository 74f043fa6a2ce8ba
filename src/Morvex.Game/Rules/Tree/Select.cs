namespace Qor.Morvex.Rules;

/// <summary>A choice: every child is live until a move is applied to one of them, and from then on only that one.</summary>
public sealed class Select(params Node[] children) : Composite(children)
{
    private SelectState m_SelectState;
    private Node? m_RunningChild;

    private enum SelectState
    {
        RunningSelf,
        RunningSelectedAction,
        Finish,
    }

    // Choosing a child cancels the others, so "running" covers both the open choice and the one that has been made.
    protected override IEnumerable<Node> LiveChildren =>
        m_SelectState == SelectState.Finish ? [] : Children.Where(child => child.IsRunning);

    public override bool ApplyAction(ActionRequestData request)
    {
        if (LiveChildren.FirstOrDefault(child => child.ApplyAction(request)) is not { } chosen)
        {
            return false;
        }

        (m_SelectState, m_RunningChild) = (SelectState.RunningSelectedAction, chosen);
        CancelChildren(except: chosen);
        return true;
    }

    public override void OnPlayerPerformedAction(int actionId, int playerId) => m_RunningChild?.OnPlayerPerformedAction(actionId, playerId);

    protected override void OnStart()
    {
        (m_SelectState, m_RunningChild) = (SelectState.RunningSelf, null);
        StartChildren();
    }

    protected override State OnUpdate()
    {
        if (Children.Count == 0)
        {
            return State.Success;
        }

        if (m_RunningChild is null)
        {
            return m_SelectState == SelectState.RunningSelf ? State.Running : State.Error;
        }

        var result = m_RunningChild.Update();
        if (result != State.Running)
        {
            Finish();
        }

        return result;
    }

    protected override void OnStop()
    {
        Finish();
        CancelChildren();
    }

    private void Finish() => (m_SelectState, m_RunningChild) = (SelectState.Finish, null);
}
