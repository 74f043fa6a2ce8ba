namespace Qor.Engine.UI;

/// <summary>A picture, or without one a shape, or without either nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public Shape? Shape { get; set; }

    public PictureFit Fit { get; set; }

    /// <summary>Draws it within the widget's rectangle, or, where negative, beyond it.</summary>
    public Insets Inset { get; set; }

    /// <inheritdoc cref="DrawCommand.Slice"/>
    public float Slice { get; set; }

    /// <inheritdoc cref="DrawCommand.Greyness"/>
    public float Greyness { get; set; }

    /// <inheritdoc cref="DrawCommand.FillAmount"/>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    public FillMethod FillMethod { get; set; }

    protected internal override void Draw(DrawList list, DrawCommand brush)
    {
        brush.Bounds = Inset.Shrink(brush.Bounds);
        if ((Sprite is null && Shape is null) || FillAmount == 0f
            || brush.Bounds.Transformed(brush.Transform).Intersect(brush.Clip).IsEmpty)
        {
            return;
        }

        list.UI.Add(brush with
        {
            Sprite = Sprite,
            Shape = Shape.GetValueOrDefault(),
            Fit = Fit,
            Slice = Slice,
            Greyness = Greyness,
            FillAmount = FillAmount,
            FillMethod = FillMethod,
        });
    }
}
