namespace Qor.Engine.Desktop.Devices;

/// <summary>
/// Follows one mouse button without losing a click that begins and ends between two frames, as a tap on a touchpad does.
/// <para>
/// Raylib keeps only a button's latest state, but keeps it twice, as a button and as a touch, and reports "down" or "up" if either
/// says so. While the button is up we make the two disagree. Any real event makes them agree again, so finding the button plainly up
/// means that it has been down in between.
/// </para>
/// </summary>
internal sealed class MouseButtonWatch(MouseButton button, Key key)
{
    private const uint ButtonDownEvent = 6;

    private bool m_IsMarked;

    public unsafe void Feed()
    {
        var (isDown, isUp) = ((bool)Raylib.IsMouseButtonDown(button), (bool)Raylib.IsMouseButtonUp(button));
        if (isDown && isUp)
        {
            return;
        }

        if (m_IsMarked)
        {
            Controls.FeedKey(key, down: true);
        }

        Controls.FeedKey(key, isDown);
        m_IsMarked = isUp;
        if (isUp)
        {
            var mark = new AutomationEvent { Type = ButtonDownEvent };
            mark.Params[0] = (int)button;
            Raylib.PlayAutomationEvent(mark);
        }
    }
}
