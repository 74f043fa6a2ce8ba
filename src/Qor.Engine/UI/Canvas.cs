namespace Qor.Engine.UI;

/// <summary>
/// Puts its widget on the screen as a layer. Higher orders draw on top, and among equals the one shown last.
/// On a widget below another canvas, it lifts that branch out of its siblings' order and its ancestors' clipping.
/// </summary>
public sealed class Canvas(int order = 0) : UIComponent
{
    private static readonly List<Canvas> s_Layers = [];

    public int Order
    {
        get;
        set
        {
            field = value;
            if (s_Layers.Remove(this))
            {
                OnEnable();
            }
        }
    } = order;

    /// <summary>The topmost widget that catches the pointer at a point of the screen.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        for (var i = s_Layers.Count - 1; i >= 0; i--)
        {
            if (s_Layers[i].Widget.HitAsLayer(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether the first widget is drawn after the second, and so over it where both stand.</summary>
    public static bool IsDrawnOver(Widget upper, Widget lower)
    {
        var (upperLayer, lowerLayer) = (upper.GetAbove<Canvas>(), lower.GetAbove<Canvas>());
        if (upperLayer != lowerLayer)
        {
            return upperLayer is not null && lowerLayer is not null && s_Layers.IndexOf(upperLayer) > s_Layers.IndexOf(lowerLayer);
        }

        // Within a layer a widget draws after its ancestors, and a later sibling's branch after an earlier one's.
        var lowerLine = new List<SceneObject>();
        for (SceneObject? each = lower; each is not null; each = each.Parent)
        {
            lowerLine.Add(each);
        }

        SceneObject? upperChild = null;
        for (SceneObject? each = upper; each is not null; upperChild = each, each = each.Parent)
        {
            if (lowerLine.IndexOf(each) is var at and >= 0)
            {
                return upperChild is not null && (at == 0 || upperChild.SiblingIndex > lowerLine[at - 1].SiblingIndex);
            }
        }

        return false;
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (var layer in s_Layers)
        {
            layer.Widget.DrawAsLayer(list);
        }
    }

    protected override void OnEnable() => s_Layers.Insert(s_Layers.FindLastIndex(layer => layer.Order <= Order) + 1, this);

    protected override void OnDisable() => s_Layers.Remove(this);
}
