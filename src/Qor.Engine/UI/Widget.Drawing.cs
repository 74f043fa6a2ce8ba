/*
 * Draws a layer, which is a widget and what lies below it down to the next canvas, and finds the
 * widget in it that a point of the screen meets. DrawAsLayer and HitAsLayer start from the
 * widget's place in the whole tree; the recursion then carries the transform down, and Draw
 * carries the clip and the opacity too. Both walks read m_Bounds as it stands, so they rely on a
 * settled layout.
 */
namespace Qor.Engine.UI;

// Drawing and hit-testing walk the tree alike, so what is on top of the picture is what the pointer meets.
public sealed partial class Widget
{
    private readonly List<Graphic> m_Graphics = [];
    private Canvas? m_Canvas;

    internal List<PointerTarget> PointerTargets { get; } = [];

    internal void DrawAsLayer(DrawList list) => Draw(list, ToScreen, InheritedClip, AlphaInTree);

    internal Widget? HitAsLayer(Vector2 point) => AlphaInTree > Invisible ? Hit(point, ToScreen) : null;

    private protected override void OnComponentAdded(Component component)
    {
        m_Canvas ??= component as Canvas;
        if (component is Graphic graphic)
        {
            m_Graphics.Add(graphic);
        }

        if (component is PointerTarget target)
        {
            PointerTargets.Add(target);
        }

        if (component is IContent content)
        {
            m_Content = content;
            InvalidateLayout();
        }
    }

    /// <summary>
    /// A child with a canvas is a layer of its own, so its parent's walk passes it by and it needs
    /// its own call of DrawAsLayer or HitAsLayer.
    /// </summary>
    private static Widget? Visited(SceneObject child) =>
        child is Widget { Active: true, m_Canvas: null, Alpha: > Invisible } widget ? widget : null;

    private Matrix3x2 Under(Matrix3x2 parent)
    {
        var local = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (!LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(LocalRotation);
            local *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0f, 0f);
        }

        // Set after the scale and the turn, so that both happen about the pivot, the origin of the
        // widget's space.
        local.Translation = (LayoutOrigin + LocalPosition).AsVector2();
        return local * parent;
    }

    private void Draw(DrawList list, Matrix3x2 toScreen, Rect clip, float alpha)
    {
        var brush =
            new DrawCommand { Transform = toScreen, Bounds = m_Bounds, Clip = clip, Tint = Colour.White.WithAlpha(alpha), FillAmount = 1f };
        foreach (var graphic in m_Graphics)
        {
            if (graphic.IsAwake && graphic.Colour.A * alpha > Invisible)
            {
                graphic.Draw(list, brush with { Tint = graphic.Colour * brush.Tint });
            }
        }

        // Narrowed only now, so the widget's own graphics may reach outside its rectangle while
        // those below it may not.
        clip = Clips ? clip.Intersect(m_Bounds.Transformed(toScreen)) : clip;
        for (var i = 0; i < Children.Count && !clip.IsEmpty; i++)
        {
            if (Visited(Children[i]) is { } child)
            {
                child.Draw(list, child.Under(toScreen), clip, alpha * child.Alpha);
            }
        }
    }

    /// <summary>Whether the widget draws something that stops the pointer, as a panel's or a button's face.</summary>
    public bool HasSolidFace => m_Graphics.Exists(static graphic => graphic is { IsAwake: true, CatchesPointer: true });

    private Widget? Hit(Vector2 point, Matrix3x2 toScreen)
    {
        if (IgnoresPointer || (Clips && !Holds(point, toScreen)) || LetsPointerThrough?.Invoke(point) == true)
        {
            return null;
        }

        // Last child first, and children before the widget itself: the reverse of the drawing
        // order, so that the topmost answers.
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Visited(Children[i]) is { } child && child.Hit(point, child.Under(toScreen)) is { } hit)
            {
                return hit;
            }
        }

        var isSolid = PointerTargets.Exists(static target => target.IsAwake) || HasSolidFace;
        return isSolid && Holds(point, toScreen) ? this : null;
    }

    /// <summary>
    /// A widget scaled to nothing has no inverse, and so holds no point.
    /// </summary>
    private bool Holds(Vector2 point, Matrix3x2 toScreen) =>
        Matrix3x2.Invert(toScreen, out var inverse) && m_Bounds.Contains(Vector2.Transform(point, inverse));
}
