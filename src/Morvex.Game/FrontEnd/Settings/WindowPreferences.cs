namespace Qor.Morvex.UI;

/// <summary>The window's size and mode from one run to the next.</summary>
public static class WindowPreferences
{
    private const string WidthKey = "Screenmanager Resolution Width";
    private const string HeightKey = "Screenmanager Resolution Height";
    private const string FullScreenKey = "Screenmanager Fullscreen";

    /// <summary>Null until the player has applied one, and when it no longer fits the display.</summary>
    public static (int Width, int Height)? StoredSize =>
        (PreferenceStore.GetInt(WidthKey), PreferenceStore.GetInt(HeightKey)) is ( > 0 and var width, > 0 and var height)
        && Runtime.Host.Window.Resolutions.Any(size => size.Width >= width && size.Height >= height) ? (width, height) : null;

    public static void Apply(int width, int height, bool isFullScreen)
    {
        Runtime.Host.Window.SetResolution(width, height, isFullScreen);
        PreferenceStore.SetInt(WidthKey, width);
        PreferenceStore.SetInt(HeightKey, height);
        PreferenceStore.SetInt(FullScreenKey, isFullScreen ? 1 : 0);
        PreferenceStore.Flush();
    }

    public static void Restore()
    {
        if (StoredSize is var (width, height))
        {
            Runtime.Host.Window.SetResolution(width, height, PreferenceStore.GetInt(FullScreenKey) == 1);
        }
    }
}
