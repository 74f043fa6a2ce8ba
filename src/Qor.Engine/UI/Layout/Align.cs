namespace Qor.Engine.UI;

public enum Align
{
    Start,
    Centre,
    End,

    /// <summary>Across a stack: children with no size of their own fill it, the others are centred.</summary>
    Stretch,
}
