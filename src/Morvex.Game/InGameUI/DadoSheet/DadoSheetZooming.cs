/*
 * Checks on each frame whether a gamepad's focus lies within the list, switches the zoom when that
 * changes, and eases the scroll towards the focused widget.
 */
namespace Qor.Morvex.UI;

/// <summary>Enlarges the rows while a gamepad's focus is among them, and scrolls them after it.</summary>
public sealed class DadoSheetZooming(ScrollView scroll, ChoicePanel choicePanel, Animator dadoSheetAnim) : Component
{
    public const string ZoomIn = "ZoomIn";
    private const float FollowRate = 5f;

    private bool m_IsZoomed;

    public void Zoom(bool zoomInDadoSheet)
    {
        // With any other preference the rows keep their size and the scroll does not follow, since
        // that waits on m_IsZoomed.
        m_IsZoomed = zoomInDadoSheet && MainController.Preferences.DadoSheetZoom == 1;
        dadoSheetAnim.SetBool(ZoomIn, m_IsZoomed);
        choicePanel.Panel.LocalScale = new Vector3(m_IsZoomed ? 1.1f : 1f);
    }

    protected override void OnFrame()
    {
        // While the choices are up, zoom and scroll stay as they were, although the focus may have
        // left the rows.
        if (choicePanel.ActivationStatus)
        {
            return;
        }

        var cursor = Controls.LastDevice == InputDevice.Gamepad && Focus.Current?.Widget is { } focused && focused.IsWithin(scroll.Content)
            ? focused
            : null;
        if (m_IsZoomed != cursor is not null)
        {
            Zoom(cursor is not null);
        }

        if (m_IsZoomed && cursor is not null && !DadoSheetDragNotifier.IsTouchOrMouseInput)
        {
            var rows = scroll.Content.ScreenRect;
            // Covers a share of the remaining way, about a twelfth per frame at 60 frames a
            // second, so it slows as it nears.
            scroll.Progress = Maths.Lerp(
                scroll.Progress, Maths.InverseLerp(rows.Min.Y, rows.Max.Y, cursor.ScreenPosition.Y), FollowRate * Clock.Delta);
        }
    }
}
