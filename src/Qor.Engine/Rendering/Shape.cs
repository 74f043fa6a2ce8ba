namespace Qor.Engine.Rendering;

/// <summary>
/// A rectangle with rounded or cut corners, at any size. A corner of half the shorter side or more makes a pill or a disc.
/// </summary>
/// <param name="StrokeWidth">The outline lies inside the rectangle.</param>
/// <param name="Softness">How far the edge blurs to either side, for shadows and glows.</param>
public readonly record struct Shape(
    Colour Fill, float Corner = 0f, bool CutCorners = false, Colour Stroke = default, float StrokeWidth = 0f, float Softness = 0f);
