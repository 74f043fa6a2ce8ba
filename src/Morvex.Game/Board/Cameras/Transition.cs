namespace Qor;

/// <summary>The curve of a timed camera move.</summary>
public enum Transition
{
    /// <summary>A cut.</summary>
    None,
    Linear,
    SCurve,
    EaseOut,
    EaseIn,
}
