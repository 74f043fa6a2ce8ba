using Qor.Engine.Hosting;

namespace Qor.Morvex;

/// <summary>Where a host enters the game.</summary>
public static class MorvexApp
{
    public const string Version = "1.0.0";

    /// <summary>Starts the engine and asks for the first scene. The host then steps the runtime, and stops it at the end.</summary>
    public static void Start(IHost host, LaunchSettings settings)
    {
        Runtime.Start(host);
        PreferenceShelves.Open();
        LaunchSettings.Current = settings;
        Screen.Reference = settings.LayoutSize;
        if (!settings.PhoneLayout)
        {
            WindowPreferences.Restore();
        }

        Shortcuts.Bind();
        Stage.Catalogue = SceneCatalogue.Build;
        Stage.Load(SceneNames.Logos);
    }
}
