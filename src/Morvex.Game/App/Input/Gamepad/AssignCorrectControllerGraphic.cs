/*
 * Ties an image to one gamepad button, whose sprite comes from the shared ControllerInputGraphics.
 */
using Qor.Morvex;
using static Qor.QorInput.UI.ControllerInputGraphics;

namespace Qor.QorInput.UI;

/// <summary>Shows the picture of one gamepad button.</summary>
public sealed class AssignCorrectControllerGraphic(Image image, ControllerButton button) : Component
{
    private ControllerButton m_BtnEnum = button;

    public void ChangeGraphic(ControllerButton other)
    {
        m_BtnEnum = other;
        UpdateGraphic();
    }

    /// <summary>
    /// Construction sets no sprite, so one appears only after this or ChangeGraphic runs. Without a
    /// ControllerInputGraphics the sprite becomes null.
    /// </summary>
    public void UpdateGraphic() => image.Sprite = MainController.ControllerInputGraphics?.GetControllerGraphics(m_BtnEnum);

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
