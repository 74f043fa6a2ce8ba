namespace Qor.Morvex;

/// <summary>Chooses the rendering quality by the device's memory.</summary>
public sealed class CustomQualitySettingSetter : Component
{
    /// <summary>-1 for a name that no level has.</summary>
    public static int GetQualityIndex(string name) => Quality.Names.IndexOf(name);

    public static void SetQuality()
    {
        var (name, report) = Runtime.Host.Platform.MemoryMegabytes switch
        {
            <= 512 => (Quality.VeryLow, "VERY LOW QUALITY"),
            < 1024 => (Quality.Names[Quality.Level], "DEFAULT QUALITY"),
            < 2048 => (Quality.Fast, "HIGH QUALITY"),
            _ => (Quality.Beautiful, "BEAUTIFUL QUALITY"),
        };
        Log.Info(report);
        Quality.Level = GetQualityIndex(name);
    }

    protected override void OnCreate() => SetQuality();
}
