namespace Qor.UI;

/// <summary>A kind of tooltip, shared by the controls that show it.</summary>
public abstract class ToolTipBase
{
    public enum TOOLTIP_POSITION
    {
        TOP,
        RIGHT,
        BOTTOM,
        LEFT,
        CENTRE,

        /// <summary>The side that the tooltip itself prefers.</summary>
        DEFAULT,
    }

    /// <summary>From the target's centre to that of a panel that lies edge to edge with it.</summary>
    public static Vector2 GetOffsetPosition(TOOLTIP_POSITION side, Vector2 targetSize, Vector2 panelSize) =>
        (targetSize + panelSize) / 2f * side switch
        {
            TOOLTIP_POSITION.TOP => -Vector2.UnitY,
            TOOLTIP_POSITION.RIGHT => Vector2.UnitX,
            TOOLTIP_POSITION.BOTTOM => Vector2.UnitY,
            TOOLTIP_POSITION.LEFT => -Vector2.UnitX,
            _ => Vector2.Zero,
        };

    public abstract void Show(string text, SceneObject parent, Widget target, TOOLTIP_POSITION position);

    public abstract void Hide();
}
