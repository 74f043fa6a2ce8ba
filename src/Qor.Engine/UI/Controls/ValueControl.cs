namespace Qor.Engine.UI;

/// <summary>A control that holds a value.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private T m_Value = initial;

    /// <summary>Raised when the player changes the value, and never when code sets it.</summary>
    public event Action<T>? Changed;

    /// <summary>Raised whoever changes the value; for whatever displays it.</summary>
    public event Callback? Updated;

    public T Value
    {
        get => m_Value;
        set
        {
            m_Value = Constrain(value);
            Updated?.Invoke();
        }
    }

    /// <summary>Changes the value as the player would.</summary>
    public void Choose(T value)
    {
        var before = m_Value;
        Value = value;
        if (!EqualityComparer<T>.Default.Equals(before, m_Value))
        {
            Changed?.Invoke(m_Value);
        }
    }

    protected virtual T Constrain(T value) => value;
}
