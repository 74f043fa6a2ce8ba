/*
 * Finds a button's sprite by building its path from the folder and the enum member's name, so
 * renaming a member changes which picture is looked up.
 */
namespace Qor.QorInput.UI;

/// <summary>The pictures of a gamepad's buttons.</summary>
/// <param name="folder">Holds one family's pictures, each named after its button without the prefix.</param>
public sealed class ControllerInputGraphics(string folder = "Gamepad") : Component
{
    /// <summary>
    /// Each member must begin with this, since its five characters are cut off without a check.
    /// </summary>
    private const string Prefix = "XBOX_";

    public enum ControllerButton
    {
        XBOX_A,
        XBOX_B,
        XBOX_X,
        XBOX_Y,
        XBOX_LB,
        XBOX_RB,
        XBOX_LEFT_TRIGGER,
        XBOX_RIGHT_TRIGGER,
        XBOX_LEFT_STICK,
        XBOX_RIGHT_STICK,
        XBOX_SELECT,
        XBOX_START,
        XBOX_DPAD_UP,
        XBOX_DPAD_DOWN,
        XBOX_DPAD_LEFT,
        XBOX_DPAD_RIGHT,
        XBOX_LB_AND_RB,
        XBOX_LEFT_STICK_WITH_HORIZONTAL_ARROWS,
    }

    public Sprite GetControllerGraphics(ControllerButton button)
    {
        // An undefined value turns into digits, such as "99", which are too short to cut the
        // prefix from.
        if (!Enum.IsDefined(button))
        {
            Log.Info("[ControllerInputGraphics] Requested button sprite not defined");
            button = ControllerButton.XBOX_A;
        }

        // XBOX_LEFT_TRIGGER in the default folder gives "Gamepad/LEFT_TRIGGER".
        return Sprite.Named($"{folder}/{button.ToString()[Prefix.Length..]}");
    }
}
