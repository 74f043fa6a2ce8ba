namespace Morvex.Server.Sockets;

/// <summary>
/// A token bucket on a clock that a simulation can drive. A link's allowances outlive the link with its place, so two links may take
/// from one bucket at once: each call holds the bucket's lock.
/// </summary>
internal sealed class Allowance(Limits.Rate rate, TimeProvider time)
{
    private readonly Lock m_Gate = new();
    private double m_Tokens = rate.Burst;
    private long m_At = time.GetTimestamp();

    public bool IsExhausted => Tokens < 1;

    public bool IsFull => Tokens >= rate.Burst;

    private double Tokens
    {
        get
        {
            lock (m_Gate)
            {
                return Refilled();
            }
        }
    }

    public bool Has(double count) => Tokens >= count;

    /// <param name="leave">What must be left once it is taken.</param>
    public bool TryTake(double count = 1, double leave = 0)
    {
        lock (m_Gate)
        {
            var tokens = Refilled();
            if (tokens - count < leave)
            {
                return false;
            }
            (m_Tokens, m_At) = (tokens - count, time.GetTimestamp());
            return true;
        }
    }

    /// <summary>
    /// Takes what has already been spent, such as the news of a link's drop, which cannot be refused: the bucket may fall below
    /// empty, and whatever asks of it next waits until it has refilled.
    /// </summary>
    public void Spend(double count)
    {
        lock (m_Gate)
        {
            (m_Tokens, m_At) = (Refilled() - count, time.GetTimestamp());
        }
    }

    // Under the lock.
    private double Refilled() => Math.Min(rate.Burst, m_Tokens + (time.GetElapsedTime(m_At).TotalSeconds * rate.PerSecond));
}
