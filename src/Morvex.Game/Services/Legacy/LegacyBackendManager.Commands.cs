namespace Qor.Morvex.Services;

// Each frame moves the commands that are still running from one list to the other.
public sealed partial class LegacyBackendManager
{
    private readonly List<GSCommandBase>[] m_commandList = [[], []];
    private int m_activeList;

    /// <summary>Runs the command, and steps it once a frame, while the client is online, until it is complete.</summary>
    public void AddCommand(GSCommandBase command)
    {
        command.Run();
        Log.Info($"command has been added to the active list {command.GetType().Name}");
        m_commandList[m_activeList].Add(command);
    }

    private void UpdateCommands()
    {
        var (active, inactive) = (m_commandList[m_activeList], m_commandList[1 - m_activeList]);

        // By index, because a command's step may add another.
        for (var i = 0; i < active.Count; i++)
        {
            var command = active[i];
            command.Update();
            if (command.IsComplete)
            {
                Log.Info($"command has been removed from the active list {command.GetType().Name}");
                command.Destroy();
            }
            else
            {
                inactive.Add(command);
            }
        }

        active.Clear();
        m_activeList = 1 - m_activeList;
    }

    private void DropCommands()
    {
        foreach (var commands in m_commandList)
        {
            commands.ForEach(command => command.Destroy());
            commands.Clear();
        }
    }
}
