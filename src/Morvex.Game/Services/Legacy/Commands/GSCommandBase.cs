namespace Qor.Morvex.Services;

/// <summary>A request to the older backend, from its sending until its answer has been handled.</summary>
public abstract class GSCommandBase
{
    private STATE m_State;

    public enum STATE
    {
        eInactive,
        eRunning,
        eComplete,
    }

    public bool IsStarted => m_State != STATE.eInactive;

    public bool IsRunning => m_State == STATE.eRunning;

    public bool IsComplete => m_State == STATE.eComplete;

    public void Run()
    {
        m_State = STATE.eRunning;
        Execute();
    }

    /// <summary>Once a frame, until the command is complete.</summary>
    public virtual void Update()
    {
    }

    /// <summary>Ends the command for good, answered or not.</summary>
    public void Destroy()
    {
        Complete();
        Log.Info("Command Destroyed...");
    }

    protected abstract void Execute();

    protected void Complete() => m_State = STATE.eComplete;
}
