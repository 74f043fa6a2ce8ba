namespace Qor.Morvex.Services;

/// <summary>Lets a scene name the menu state that a link into the game stands for, and who reports such a visit.</summary>
public sealed class DeeplinkManager(MainMenuController.MainMenuState state, FirebaseInit analytics) : Component
{
    public MainMenuController.MainMenuState State => state;

    public FirebaseInit Analytics => analytics;
}
