/*
 * Finds the input services through Locate on each read, giving null while no such component is
 * loaded.
 */
using Qor.QorInput;
using Qor.QorInput.UI;

namespace Qor.Morvex;

public sealed partial class MainController
{
    public static ControllerInput? ControllerInput => Locate<ControllerInput>();

    public static ControllerInputGraphics? ControllerInputGraphics => Locate<ControllerInputGraphics>();

    public static FocusControlManager? FocusControlManager => Locate<FocusControlManager>();
}
