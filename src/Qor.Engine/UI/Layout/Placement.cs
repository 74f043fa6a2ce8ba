namespace Qor.Engine.UI;

/// <summary>Where a widget wants to be within its parent. A layout group heeds only the size, the margin and the growth.</summary>
public readonly record struct Placement()
{
    /// <summary>
    /// As a width or height: as large as the widget's text or layout group needs, or, with neither, as large as the parent.
    /// </summary>
    public const float Auto = float.NaN;

    /// <summary>Along an axis where the two anchors differ, the widget spans them and its own size does not count.</summary>
    public Vector2 AnchorMin { get; init; } = Anchor.Centre;

    public Vector2 AnchorMax { get; init; } = Anchor.Centre;

    /// <summary>The point of the widget that sits on the anchor.</summary>
    public Vector2 Attachment { get; init; } = Anchor.Centre;

    /// <summary>The point of the widget that it turns and scales about, and that its position refers to.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Centre;

    public Vector2 Offset { get; init; }

    public Vector2 Size { get; init; } = new(Auto);

    public Insets Margin { get; init; }

    /// <summary>Its share of a stack's spare length. A growing child starts from nothing, so equal shares give equal sizes.</summary>
    public float Grow { get; init; }

    /// <summary>Placed by its anchors even inside a layout group, as a badge or a backdrop is.</summary>
    public bool Floats { get; init; }

    /// <summary>Its automatic size may exceed its parent's, as a scroll view's content or a tooltip does.</summary>
    public bool Overflows { get; init; }
}
