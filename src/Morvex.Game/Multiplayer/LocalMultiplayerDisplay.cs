namespace Qor.Morvex.Multiplayer;

/// <summary>
/// Shows its object with the rest of the table, on the device that hosts a couch game and on no other. A plate given to it rises
/// above the dice tray whenever the docked sheet pushes the two into each other.
/// </summary>
public sealed class LocalMultiplayerDisplay(Widget? plate = null) : Component
{
    // From the plate's own place at the foot of the table to just above the tray.
    private const float LiftAboveTray = 104f;

    private Widget? m_Tray;

    protected override void OnCreate()
    {
        Object.Active = false;
        this.Listen(GameEvents.MoveInHUD, () => Object.Active = MainController.GameSettings.IsCouchHost());
    }

    protected override void OnLateFrame()
    {
        if (plate is null || (m_Tray ??= Stage.Find<DiceTray>()?.Tray) is not { } tray)
        {
            return;
        }

        var (own, dice) = (plate.ScreenRect, tray.ScreenRect);
        var isInTheWay = own.Max.X > dice.Min.X && own.Min.X < dice.Max.X;
        plate.LocalPosition = Vector3.UnitY * (isInTheWay ? -LiftAboveTray : 0f);
    }
}
