namespace Qor.Engine.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    InOut,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little, then settles.</summary>
    OutBack,
    OutBounce,

    /// <summary>Holds the earlier value, then jumps.</summary>
    Step,
}
