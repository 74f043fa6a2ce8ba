namespace Qor.Morvex.Board;

/// <summary>
/// Places the pair of dice along its way: from its anchor to the landing spot, and from there to the tray. The clips drive shares of
/// that way instead of coordinates, because the three places depend on the window.
/// </summary>
/// <param name="landing">Where a throw comes to rest.</param>
/// <param name="tray">Where the dice lie between throws.</param>
public sealed class DiceFlight(Widget landing, Widget tray) : UIComponent
{
    private DieGraphic[] m_Dice = [];

    public float Thrown { get; set; }

    public float Returned { get; set; }

    /// <summary>The height above their shadows, in UI units.</summary>
    public float Lift { get; set; }

    /// <summary>How far they are turned from showing their faces, in degrees.</summary>
    public float Tumble { get; set; }

    protected override void OnCreate() => m_Dice = [.. Object.AllBelow<DieGraphic>(includeInactive: true)];

    protected override void OnLateFrame()
    {
        if (Widget.ParentWidget is { } anchor)
        {
            var onBoard = Vector2.Lerp(anchor.ScreenPosition, landing.ScreenPosition, Thrown);
            Widget.ScreenPosition = Vector2.Lerp(onBoard, tray.ScreenPosition, Returned);
        }

        foreach (var die in m_Dice)
        {
            (die.Lift, die.Tumble) = (Lift, Tumble);
        }
    }
}
