namespace Qor.Morvex.Services;

/// <summary>Runs commands one after another.</summary>
public sealed class CommandList : GSCommandBase
{
    private readonly Queue<GSCommandBase> m_CommandQueue = [];

    public void AddNextCommand(GSCommandBase command) => m_CommandQueue.Enqueue(command);

    public override void Update()
    {
        if (!IsRunning)
        {
            return;
        }

        // Nobody else steps the head, and a challenge event resends itself only when stepped.
        var head = m_CommandQueue.Peek();
        head.Update();
        if (head.IsComplete)
        {
            m_CommandQueue.Dequeue().Destroy();
            Execute();
        }
    }

    protected override void Execute()
    {
        if (m_CommandQueue.TryPeek(out var head))
        {
            head.Run();
        }
        else
        {
            Complete();
        }
    }
}
