/*
 * Holds the debug switches and offers them in the debug console, where OnCreate registers them.
 * ShowDebug is read from the live controller's field, while the tall-screen switch has no field
 * and reads its preference each time.
 */
namespace Qor.Morvex;

public sealed partial class MainController
{
    private bool m_bShowDebug = true;

    public static bool ShowDebug
    {
        get => Existing is { m_bShowDebug: true };
        set
        {
            // Without a live controller only the preference changes, and the getter goes on
            // returning false.
            Existing?.m_bShowDebug = value;
            PlayerPrefsWrapper.SetInt(PrefKeys.ShowDebug, value ? 1 : 0);
        }
    }

    public static bool EnableiPhoneXResolutionScaling
    {
        get => PlayerPrefsWrapper.GetInt(PrefKeys.TallScreen) != 0;
        set
        {
            var flag = value ? 1 : 0;
            PlayerPrefsWrapper.SetInt(PrefKeys.TallScreen, flag);
            CustomTools.DebugLogErrorColor($"Set iPhone X to: {flag}", ConsoleColor.Green);
            PlayerPrefsWrapper.Save();
            // Sent last, so a listener that reads the property already gets the new value.
            EventManager.SendEvent(GameEvents.XRes, flag);
        }
    }

    /// <summary>Has every lesson and pointing hand shown again.</summary>
    public static void ResetFTUE()
    {
        FTUEController.ResetFTUE(isDisabled: false);
        FTUEHandController.ResetFTUE(isDisabled: false);
    }

    private static void AddDebugCommands()
    {
        DebugConsole.AddCommand("ResetFTUE", "Shows the tutorial again", ResetFTUE);
        DebugConsole.AddSetting("ShowDebug", "Shows the debug display", () => ShowDebug, on => ShowDebug = on);
        // The lambdas look GameSettings up when they run, so they act on the new object after
        // ForgetRun has replaced it.
        DebugConsole.AddSetting(
            "SetGameSeed", "Seeds new solo games; 0 for none", () => GameSettings.DebugSeed, seed => GameSettings.DebugSeed = seed);
        DebugConsole.AddSetting(
            "MPTimersActive", "Times online turns", () => GameSettings.DebugMPTimersActive, on => GameSettings.DebugMPTimersActive = on);
        DebugConsole.AddSetting(
            "EnableXRes", "Scales for tall screens", () => EnableiPhoneXResolutionScaling, on => EnableiPhoneXResolutionScaling = on);
    }
}
