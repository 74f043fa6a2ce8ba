namespace Morvex.Server.Sockets;

/// <summary>A token bucket on a clock that a simulation can drive. Not thread-safe.</summary>
internal sealed class Allowance(Limits.Rate rate, TimeProvider time)
{
    private double m_Tokens = rate.Burst;
    private long m_At = time.GetTimestamp();

    public bool IsExhausted => Tokens < 1;

    public bool IsFull => Tokens >= rate.Burst;

    private double Tokens => Math.Min(rate.Burst, m_Tokens + (time.GetElapsedTime(m_At).TotalSeconds * rate.PerSecond));

    public bool TryTake(double count = 1)
    {
        var tokens = Tokens;
        if (tokens < count)
        {
            return false;
        }
        (m_Tokens, m_At) = (tokens - count, time.GetTimestamp());
        return true;
    }
}
