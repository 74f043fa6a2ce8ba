namespace Qor.Engine.Animation;

/// <summary>One condition of an animator's transition.</summary>
public readonly record struct When
{
    private When(Tests test, string parameter = "", float value = 0f) => (Test, Parameter, Value) = (test, parameter, value);

    internal enum Tests
    {
        Finished,
        Trigger,
        Equal,
        NotEqual,
    }

    /// <summary>The state's clip has played through once.</summary>
    public static When Finished => new(Tests.Finished);

    internal Tests Test { get; }

    internal string Parameter { get; }

    internal float Value { get; }

    /// <summary>The trigger is set. Taking the transition clears it.</summary>
    public static When Trigger(string name) => new(Tests.Trigger, name);

    public static When True(string name) => IsNot(name, 0);

    public static When False(string name) => Is(name, 0);

    public static When Is(string name, int value) => new(Tests.Equal, name, value);

    public static When IsNot(string name, int value) => new(Tests.NotEqual, name, value);
}
