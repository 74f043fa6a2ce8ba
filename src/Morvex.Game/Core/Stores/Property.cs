using System.Globalization;

namespace Qor.Morvex;

/// <summary>One cell of a store: holds nothing, a number, a text, an int array or a tile location, and announces every write.</summary>
public sealed class Property
{
    /// <summary>Fires on every write, also of the value the cell already held.</summary>
    public PropertyEvent OnValueChanged { get; } = new();

    public object? AsObject { get; private set; }

    public int AsInt => AsObject switch
    {
        null => 0,
        float value => (int)value,
        string text => int.Parse(text, CultureInfo.InvariantCulture),
        int[] values => values.Sum(),
        var value => (int)value,
    };

    public float AsFloat => AsObject switch
    {
        float value => value,
        string text => float.Parse(text, CultureInfo.InvariantCulture),
        _ => AsInt,
    };

    public string AsString =>
        AsObject is int[] values ? ArrayUtils.ToString(values) : Convert.ToString(AsObject, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The text's translation if it is a term, else the text.</summary>
    public string AsLocalizedString => LocalisationExtension.TryLocalizeWithParamReplace(AsString, out var text) ? text : AsString;

    /// <summary>The stored array itself: treat it as read-only, since a change to it is not announced.</summary>
    public int[] AsIntArray => AsObject switch
    {
        int[] values => values,
        int value => [value],
        _ => [],
    };

    public TileLocation AsTileLocation => AsObject switch
    {
        TileLocation location => location,
        int[] and [var x, var y, ..] => new TileLocation(x, y),
        _ => default,
    };

    public void SetInt(int value) => Write(value);

    public void SetFloat(float value) => Write(value);

    public void SetString(string? value) => Write(value);

    public void SetIntArray(int[] value) => Write(value);

    public void SetTileLocation(TileLocation value) => Write(value);

    /// <summary>Stores a value without telling the listeners.</summary>
    public void SetValue(object? value) => AsObject = value;

    public int Increment(int amount)
    {
        var sum = AsInt + amount;
        SetInt(sum);
        return sum;
    }

    public float Increment(float amount)
    {
        var sum = AsFloat + amount;
        SetFloat(sum);
        return sum;
    }

    public override bool Equals(object? obj) => obj is Property other && Equals(AsObject, other.AsObject);

    public override int GetHashCode() => AsObject?.GetHashCode() ?? 0;

    public override string ToString() => AsString;

    private void Write(object? value)
    {
        AsObject = value;
        OnValueChanged.Invoke(this);
    }

    /// <summary>The listeners of one cell.</summary>
    public sealed class PropertyEvent
    {
        private Action<Property>[] m_Listeners = [];

        public int Count => m_Listeners.Length;

        public void AddListener(Action<Property> listener) => m_Listeners = [.. m_Listeners, listener];

        public void RemoveListener(Action<Property> listener) => m_Listeners = [.. m_Listeners.Where(other => other != listener)];

        public void Invoke(Property cell)
        {
            // Changes replace the array, so this delivery keeps the listeners that it began with.
            foreach (var listener in m_Listeners)
            {
                if (listener.Target is not Component { IsDestroyed: true })
                {
                    listener(cell);
                }
            }
        }
    }
}
