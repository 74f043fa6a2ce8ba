namespace Qor.Morvex.UI;

/// <summary>A room's picture under its night overlay, each graded by itself.</summary>
public sealed class BackgroundImageMaterialController(Image picture, Image overlay) : Component
{
    public Grade Masked { get; set; } = new();

    public Grade UnMasked { get; set; } = new();

    /// <summary>From 0, day, to 1, night.</summary>
    public float Nightness { get; set; }

    public Sprite? Picture => picture.Sprite;

    public void Show(Sprite? day, Sprite? night) => (picture.Sprite, overlay.Sprite) = (day, night);

    /// <param name="value">A negative one leaves the night as it is.</param>
    public void ForceNightTimeUpdate(float value)
    {
        Nightness = value >= 0f ? value : Nightness;
        UnMasked.Apply(picture, picture.Colour.A);
        Masked.Apply(overlay, picture.Colour.A * Nightness);
    }

    protected override void OnFrame() => ForceNightTimeUpdate(Nightness);

    /// <summary>The defaults leave a picture as it was painted; lower values darken it and drain its colour.</summary>
    public sealed record Grade(float Exposure = 1f, float Brightness = 0.5f, float Saturation = 0.5f)
    {
        internal void Apply(Image image, float alpha)
        {
            image.Colour = Colour.Lerp(Colour.Black, Colour.White, Maths.Clamp01(2f * Exposure * Brightness)).WithAlpha(alpha);
            image.Greyness = Maths.Clamp01(1f - (2f * Saturation));
        }
    }
}
