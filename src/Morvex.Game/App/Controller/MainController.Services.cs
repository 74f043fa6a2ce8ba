namespace Qor.Morvex;

// The locator. A service is null while none is loaded: the in-game ones outside a game, and all of them as the program ends.
public sealed partial class MainController
{
    private static readonly Dictionary<Type, Component?> s_Located = [];

    public static IEventManager EventManager => Core.EventManager.Instance;

    public static CharacterController? Characters => Locate<CharacterController>();

    public static BoardModelContainer? BoardsMetaData => Locate<BoardModelContainer>();

    public static WeaponController? Weapons => Locate<WeaponController>();

    public static GameSettings GameSettings { get; private set; } = new();

    public static PreferencesController Preferences { get; private set; } = new();

    public static UIController UI => UIController.Instance;

    public static BoardController? InGameBoardController { get => Locate<BoardController>(); set => Register(value); }

    /// <summary>The registered component, or else the first active one, which is then remembered for as long as it lives.</summary>
    private static T? Locate<T>()
        where T : Component => s_Located.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } known ? known : Register(Stage.Find<T>());

    private static T? Register<T>(T? service)
        where T : Component
    {
        s_Located[typeof(T)] = service;
        return service;
    }
}
