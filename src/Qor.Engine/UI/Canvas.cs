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
