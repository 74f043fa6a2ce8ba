namespace Qor.Morvex.UI;

/// <summary>Stops the clock, except in an online game, which waits for nobody.</summary>
public static class SoloPause
{
    public static void Set(bool isPaused)
    {
        if (!MainController.GameSettings.IsOnlineMultiplayerGame)
        {
            Clock.Scale = isPaused ? 0f : 1f;
        }
    }
}
