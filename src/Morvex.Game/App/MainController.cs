/*
 * Keeps the game settings in static state, replaced by new ones when the runtime stops. The
 * character, board and weapon areas are looked up on the stage at every read, so callers must
 * expect null.
 */
namespace Qor.Morvex;

/// <summary>The application's root, through which its areas reach one another.</summary>
public sealed partial class MainController : Component
{
    static MainController() => Runtime.Stopped += () => GameSettings = new GameSettings();

    public static GameSettings GameSettings { get; private set; } = new();

    public static CharacterController? Characters => Stage.Find<CharacterController>();

    public static BoardModelContainer? BoardsMetaData => Stage.Find<BoardModelContainer>();

    public static WeaponController? Weapons => Stage.Find<WeaponController>();

    public static bool IsInTazmRegion() => Runtime.Host.Platform.Region is "CA" or "US" or "UM";
}
