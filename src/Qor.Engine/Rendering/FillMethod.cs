namespace Qor.Engine.Rendering;

/// <summary>Which part of a partly filled image shows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
