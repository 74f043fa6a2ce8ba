namespace Qor.Engine.UI;

/// <summary>Where children sit along one axis of a layout group.</summary>
public enum Align
{
    Start,
    Centre,
    End,

    /// <summary>Across a stack: children with no size of their own fill it, the others are centred.</summary>
    Stretch,
}
