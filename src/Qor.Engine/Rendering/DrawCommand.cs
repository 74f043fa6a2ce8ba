namespace Qor.Engine.Rendering;

/// <summary>One thing to draw on the screen: a text if it has one, else a picture if it has one, else its shape.</summary>
public record struct DrawCommand
{
    /// <summary>From the space of <see cref="Bounds"/> to UI units.</summary>
    public Matrix3x2 Transform;

    /// <summary>For a text, <see cref="Rect.Min"/> is the left end of the baseline.</summary>
    public Rect Bounds;

    /// <summary>In UI units; nothing is drawn outside it.</summary>
    public Rect Clip;

    public Colour Tint;

    public Shape Shape;

    public Sprite? Sprite;
    public PictureFit Fit;

    /// <summary>Above 0, a stretched picture keeps a border this wide, in its own units, at its own size.</summary>
    public float Slice;

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Greyness;

    /// <summary>How much of a shape or picture shows, from 0 to 1.</summary>
    public float FillAmount;
    public FillMethod FillMethod;

    /// <summary>One line in one font, already wrapped.</summary>
    public string? Text;
    public Font Font;
    public float FontSize;
}
