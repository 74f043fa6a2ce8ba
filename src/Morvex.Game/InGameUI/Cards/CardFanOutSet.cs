namespace Qor.Morvex.UI;

/// <summary>The fans between which every hand's is blended: three cards, and six on a tall and on a wide screen.</summary>
public sealed record CardFanOutSet(
    CardFanOutPositioning For3Cards, CardFanOutPositioning For6CardsSlim, CardFanOutPositioning For6CardsWide)
{
    private const float SlimAspect = 0.56f;
    private const float WideAspect = 0.81f;

    /// <param name="aspect">The screen's width over its height.</param>
    public CardFanOutPositioning Interpolate(int handSize, float aspect)
    {
        var six = CardFanOutPositioning.Lerp(For6CardsSlim, For6CardsWide, Maths.InverseLerp(SlimAspect, WideAspect, aspect));
        six = six with { LandscapeScaleIncrease = For6CardsWide.LandscapeScaleIncrease };
        return CardFanOutPositioning.Lerp(For3Cards, six, Maths.InverseLerp(3f, 6f, handSize));
    }
}
