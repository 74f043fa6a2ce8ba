namespace Qor.Engine.Desktop.Drawing;

/// <summary>Tells a size at rest, which is worth drawing exactly, from one that is being animated.</summary>
internal sealed class Steadiness<T>
{
    private HashSet<T> m_Previous = [];
    private HashSet<T> m_Current = [];

    public void BeginFrame()
    {
        (m_Previous, m_Current) = (m_Current, m_Previous);
        m_Current.Clear();
    }

    /// <summary>Notes that the value is in use; true if it was in the previous frame too.</summary>
    public bool Observe(T value)
    {
        m_Current.Add(value);
        return m_Previous.Contains(value);
    }
}
