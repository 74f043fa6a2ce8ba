using Qor.Morvex;

namespace Qor;

/// <summary>Ends a logo scene that shows the maker's logo alone: its animation calls this when it is over.</summary>
public sealed class VanteloLogo : Component
{
    public static void GoToMainScene() => SplashScreenController.GoToMainScene();
}
