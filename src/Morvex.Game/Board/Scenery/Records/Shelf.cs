namespace Qor.Morvex.Board;

/// <summary>A terrace around the building: a rock, a lawn, a deck, a shallow.</summary>
/// <param name="Margin">How far it reaches beyond the building, in cells.</param>
/// <param name="Top">Its height; the floors lie at 0.</param>
/// <param name="Roughness">How far its edge strays, in cells.</param>
/// <param name="IsOval">Whether it rounds the building off instead of following it.</param>
public sealed record Shelf(float Margin, float Top, Colour Paint, float Roughness = 0f, bool IsOval = false);
