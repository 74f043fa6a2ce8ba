namespace Qor.Morvex.UI;

/// <summary>How a hand fans out.</summary>
/// <param name="FanAngle">Degrees between neighbouring cards.</param>
/// <param name="FanStartLocation">The height of the fan's centre above the bottom of the table; a flat fan's lies far below it.</param>
/// <param name="LandscapeScaleIncrease">The scale that each card has over the one before it.</param>
public readonly record struct CardFanOutPositioning(
    float FanAngle, float DistanceFromCentre, float ScaleAdjustment, float FanStartLocation, float LandscapeScaleIncrease = 0f)
{
    public static CardFanOutPositioning Lerp(CardFanOutPositioning from, CardFanOutPositioning to, float t) => new(
        Maths.Lerp(from.FanAngle, to.FanAngle, t),
        Maths.Lerp(from.DistanceFromCentre, to.DistanceFromCentre, t),
        Maths.Lerp(from.ScaleAdjustment, to.ScaleAdjustment, t),
        Maths.Lerp(from.FanStartLocation, to.FanStartLocation, t),
        Maths.Lerp(from.LandscapeScaleIncrease, to.LandscapeScaleIncrease, t));
}
