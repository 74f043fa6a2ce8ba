namespace Qor.Morvex.Multiplayer;

/// <summary>
/// Shows its object with the rest of the table, on the device that hosts a couch game and on no other. A plate given to it rises
/// above the dice tray and the name plate of the player on turn whenever the docked sheet pushes it into them.
/// </summary>
public sealed class LocalMultiplayerDisplay(Widget? plate = null) : Component
{
    // Between the plate and whatever it rises above.
    private const float Gap = 8f;

    private Widget? m_Tray;
    private CurrentPlayerTurnHost? m_Banner;

    protected override void OnCreate()
    {
        Object.Active = false;
        this.Listen(GameEvents.MoveInHUD, () => Object.Active = MainController.GameSettings.IsCouchHost());
    }

    protected override void OnLateFrame()
    {
        if (plate is null)
        {
            return;
        }

        m_Tray ??= Stage.Find<DiceTray>()?.Tray;
        m_Banner ??= Stage.Find<CurrentPlayerTurnHost>();

        // Where the plate rests at the foot of the table, however far it has risen.
        var own = plate.ScreenRect with { Min = plate.ScreenRect.Min - new Vector2(0f, plate.LocalPosition.Y) };
        var lift = 0f;
        if (m_Banner is { } banner)
        {
            var (name, figure) = banner.Footprint;
            lift = MathF.Max(Above(own, name), Above(own, figure));
        }

        if (m_Tray is { } tray)
        {
            lift = MathF.Max(lift, Above(own, tray.ScreenRect));
        }

        plate.LocalPosition = Vector3.UnitY * -lift;
    }

    // How far the plate must rise to stand clear above another that it meets across.
    private static float Above(Rect own, Rect other) =>
        own.Max.X > other.Min.X && own.Min.X < other.Max.X ? MathF.Max(own.Max.Y - other.Min.Y + Gap, 0f) : 0f;
}
