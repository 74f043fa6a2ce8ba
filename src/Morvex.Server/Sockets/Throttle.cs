/*
 * Keeps one allowance per key and counts an absent key as full, so questions store nothing and a
 * full bucket can be forgotten. Takes and spends create buckets, then sweep out the full ones once
 * their number reaches a threshold.
 */
namespace Morvex.Server.Sockets;

/// <summary>An <see cref="Allowance"/> for each key, kept only while it is not full. Not thread-safe.</summary>
internal sealed class Throttle<TKey>(Limits.Rate rate, TimeProvider time)
    where TKey : notnull
{
    private const int FirstSweep = 1024;

    private readonly Dictionary<TKey, Allowance> m_Buckets = [];
    private int m_NextSweep = FirstSweep;

    public bool IsExhausted(TKey key) => m_Buckets.TryGetValue(key, out var bucket) ? bucket.IsExhausted : rate.Burst < 1;

    public bool Has(TKey key, double amount) => m_Buckets.TryGetValue(key, out var bucket) ? bucket.Has(amount) : amount <= rate.Burst;

    /// <summary>
    /// Swept returns true whatever it does, so the result is the bucket's own; a refused take skips
    /// the sweep.
    /// </summary>
    public bool TryTake(TKey key, double amount = 1) => Bucket(key).TryTake(amount) && Swept();

    /// <summary>See <see cref="Allowance.Spend"/>.</summary>
    public void Spend(TKey key, double amount)
    {
        Bucket(key).Spend(amount);
        Swept();
    }

    private Allowance Bucket(TKey key)
    {
        if (!m_Buckets.TryGetValue(key, out var bucket))
        {
            m_Buckets[key] = bucket = new Allowance(rate, time);
        }
        return bucket;
    }

    private bool Swept()
    {
        if (m_Buckets.Count >= m_NextSweep)
        {
            ForgetFullBuckets();
        }
        return true;
    }

    private void ForgetFullBuckets()
    {
        foreach (var (key, _) in m_Buckets.Where(bucket => bucket.Value.IsFull))
        {
            m_Buckets.Remove(key);
        }
        // With 1500 buckets left, the next sweep waits for 3000, which spreads the cost of a scan
        // over the keys added.
        m_NextSweep = Math.Max(FirstSweep, m_Buckets.Count * 2);
    }
}
