namespace Qor.Morvex.AI;

/// <summary>A developer's log of which level wins in which line-up, kept as one text file for each line-up.</summary>
public sealed class AIStatistics(string folder)
{
    private string m_Path = Path.Combine(folder, "AiEvaluation_LogFile.txt");
    private bool m_HasHeader;

    public void LogLineUp(params AIType[] levels)
    {
        m_Path = Path.Combine(folder, $"AiEvaluation_{string.Join('_', levels)}.txt");
        if (!m_HasHeader)
        {
            File.AppendAllLines(m_Path, [" ++ NEW GAME ++ ", string.Join("   ", levels)]);
            m_HasHeader = true;
        }
    }

    public void LogWinner(int round, int turn, int phase, int playerNumber, AIType level) =>
        File.AppendAllLines(m_Path, [$"[ROUND[{round,3}][TURN[{turn,4}][PHASE[{phase,5}][PLAYER[{playerNumber,1}][AI:{level,10}]"]);
}
