/*
 * Gives access to the services of play, saving and sound. Locate returns the remembered component
 * while it lives and otherwise searches the stage, so a result may be null. Assigning to a
 * property that has a setter replaces the remembered component at once.
 */
namespace Qor.Morvex;

public sealed partial class MainController
{
    public static GameController? GameController { get => Locate<GameController>(); set => Register(value); }

    public static PlayerController? Players { get => Locate<PlayerController>(); set => Register(value); }

    public static BoosterController? BoosterController { get => Locate<BoosterController>(); set => Register(value); }

    public static DiceController? DiceController { get => Locate<DiceController>(); set => Register(value); }

    public static SaveManager? SaveManager => Locate<SaveManager>();

    public static MusicController? Music => Locate<MusicController>();

    public static AudioController? SFX => Locate<AudioController>();

    /// <summary>The name of the running game's phase state; empty outside a game.</summary>
    public static string GetCurrentState() => GameController?.GetCurrentState() ?? "";
}
