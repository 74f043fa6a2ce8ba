using Qor.Engine.Hosting;

namespace Qor.Morvex;

/// <summary>Where a host enters the game.</summary>
public static class MorvexApp
{
    public const string Version = "1.0.0";

    private static readonly Vector2 s_Landscape = new(1280f, 720f);
    private static readonly Vector2 s_Phone = new(540f, 960f);

    /// <summary>Starts the engine and asks for the first scene. The host then steps the runtime, and stops it at the end.</summary>
    public static void Start(IHost host, LaunchSettings settings)
    {
        Runtime.Start(host);
        LaunchSettings.Current = settings;
        Screen.Reference = settings.PhoneLayout ? s_Phone : s_Landscape;
        if (!settings.PhoneLayout)
        {
            WindowPreferences.Restore();
        }

        Shortcuts.Bind();
        Stage.Catalogue = SceneCatalogue.Build;
        Stage.Load(SceneNames.Logos);
    }
}
