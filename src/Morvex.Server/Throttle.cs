/*
 * Works out a key's tokens when asked, from the count and time stored at its last successful take,
 * so no timer is needed. An absent key counts as full, which lets sweeps drop refilled buckets.
 */
namespace Morvex.Server;

/// <summary>A token bucket for each key, on a clock that a simulation can drive. Not thread-safe.</summary>
internal sealed class Throttle<TKey>(Limits.Rate rate, TimeProvider time)
    where TKey : notnull
{
    private const int FirstSweep = 1024;

    private readonly Dictionary<TKey, (double Tokens, long At)> m_Buckets = [];
    private int m_NextSweep = FirstSweep;

    public bool IsExhausted(TKey key) => Tokens(key) < 1;

    public bool TryTake(TKey key)
    {
        var tokens = Tokens(key);
        if (tokens < 1)
        {
            return false;
        }
        // A refusal stores nothing, so the refill keeps counting from the last take.
        m_Buckets[key] = (tokens - 1, time.GetTimestamp());
        if (m_Buckets.Count >= m_NextSweep)
        {
            ForgetFullBuckets();
        }
        return true;
    }

    /// <summary>
    /// With a burst of 10 and 2 a second, 3 tokens stored 2 seconds ago are now 7.
    /// </summary>
    private double Tokens(TKey key) => m_Buckets.TryGetValue(key, out var bucket)
        ? Math.Min(rate.Burst, bucket.Tokens + (time.GetElapsedTime(bucket.At).TotalSeconds * rate.PerSecond))
        : rate.Burst;

    private void ForgetFullBuckets()
    {
        foreach (var key in m_Buckets.Keys.Where(key => Tokens(key) >= rate.Burst))
        {
            m_Buckets.Remove(key);
        }
        m_NextSweep = Math.Max(FirstSweep, m_Buckets.Count * 2);
    }
}
