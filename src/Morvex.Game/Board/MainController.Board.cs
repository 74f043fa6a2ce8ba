/*
 * Gives static access to the dice controller through Locate and Register.
 */
namespace Qor.Morvex;

public sealed partial class MainController
{
    public static DiceController? DiceController { get => Locate<DiceController>(); set => Register(value); }
}
