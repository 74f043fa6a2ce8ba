/*
 * Adds the front end's debug commands to the console. OnCreate calls AddConsoleCommands, which
 * passes each name through Named into m_Commands; OnDestroy hands that list to
 * DebugConsole.Remove. A command added without Named would therefore stay behind, holding on to a
 * destroyed front end if its handler uses one.
 */
using System.Globalization;

namespace Qor.Morvex.UI;

public sealed partial class FrontEndController
{
    private readonly List<string> m_Commands = [];

    /// <summary>For checking a selector's wiring.</summary>
    /// <exception cref="InvalidCastException">The element is neither an int nor an enumeration of that size.</exception>
    public static void HighlightedElement<T>(T element)
        where T : notnull => Log.Info($"{(int)(object)element} worked");

    private static void LogRegion() => Log.Info(
        $"CurrentCulture: {Runtime.Host.Platform.Culture} Region: {MainController.GetRegion()} "
        + $"RegionCode: {LanguageController.DeviceRegionCode} LanguageCode: {LanguageController.LanguageCode}");

    /// <summary>
    /// Objects that have already read a preference are not told of the deletion; quitting ends the
    /// session that still holds the old values.
    /// </summary>
    private static void ResetPlayerPrefs()
    {
        PlayerPrefsWrapper.DeleteAll();
        Runtime.Quit();
    }

    /// <summary>
    /// The console passes the arguments as one string. "Name 5" sends 5 for Name, and extra spaces
    /// do no harm; a missing amount, a third word or a number that does not parse makes the command
    /// do nothing.
    /// </summary>
    private static void IncrementAchievement(string line)
    {
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var name, var text]
            && int.TryParse(text, CultureInfo.InvariantCulture, out var amount))
        {
            MorvexAchievements.SendIncrementAchievement(name, amount);
        }
    }

    /// <summary>
    /// The earlier level is not remembered: 0.4 becomes 0, and the next call gives whenOn, not 0.4.
    /// </summary>
    private static float Toggled(float volume, float whenOn) => volume > 0f ? 0f : whenOn;

    private void AddConsoleCommands()
    {
        // Read once, so both volume toggles below keep working on the object that was current at
        // registration.
        var preferences = MainController.Preferences;
        DebugConsole.AddCommand(Named("GetRegion"), "Logs the culture, region and language", LogRegion);
        // This setting and the next live in static members, so removing the commands with the
        // front end does not reset them.
        DebugConsole.AddSetting(
            Named("SkipSuggestions"),
            "Skip Suggestions (Change In Frontend Only)",
            () => GameController.IsSkipSuggestion,
            skip => GameController.IsSkipSuggestion = skip);
        DebugConsole.AddSetting(
            Named("AllowPlayAlone"),
            "Lets a game start with one player",
            () => GameSettings.OverwriteNumberOfPlayersToOne,
            allow => GameSettings.OverwriteNumberOfPlayersToOne = allow);
        // A method group's target is looked up at registration, not when the command runs, so the
        // menu's screens and prompts have to exist before this method is called.
        DebugConsole.AddCommand(Named("ResetRTA"), "Forgets the rating prompt", mainMenu.Screens.Prompts.Rating.ResetRateThisApp);
        DebugConsole.AddCommand(Named("ResetCrossPromo"), "Forgets the promotion", mainMenu.Screens.Prompts.OtherProduct.ResetCrossPromo);
        DebugConsole.AddCommand(Named("RequestIOSInAppReview"), "Asks for the store's review prompt", iOSReviewRequest.Request);
        DebugConsole.AddCommand(Named("ResetPlayerPrefs"), "Deletes every preference and quits", ResetPlayerPrefs);
        DebugConsole.AddCommand<int>(Named("SetActiveSaveGameSlot"), "Takes a slot number", SaveGameSystem.SetSaveGameSlot);
        DebugConsole.AddCommand(Named("VibrateDevice"), "Vibrates once", Runtime.Host.Platform.Vibrate);
        DebugConsole.AddCommand<string>(Named("AchievementUnlockedDebug"), "Takes a name", MorvexAchievements.SendRegularUnlockAchievement);
        DebugConsole.AddCommand<string>(Named("AchievementIncrementedDebug"), "Takes a name and an amount", IncrementAchievement);
        DebugConsole.AddCommand<string>(Named("AchievementClearDebug"), "No effect: achievements cannot be taken back", _ => { });
        DebugConsole.AddCommand(Named("RemovePlayerFromLegacyBackend"), "No effect: that backend cannot delete an account", () => { });
        // Changes the running setting only. The stored preference stays as it was, and a solo
        // HintCardEnableToggle writes that preference over this value when it is next initialised.
        DebugConsole.AddCommand<bool>(
            Named("HintcardsEnable"), "Hint cards on or off", on => MainController.GameSettings.IsHintcardsActive = on);
        DebugConsole.AddCommand(Named("ToggleHudVisibility"), "Shows or hides the debug overlay", () => MainController.ShowDebug ^= true);
        DebugConsole.AddCommand(Named("ToggleMusic"), "Music on or off", () =>
        {
            preferences.MusicVolume = Toggled(preferences.MusicVolume, PreferencesController.DefaultMusicVolume);
            preferences.UpdatePreferences();
        });
        DebugConsole.AddCommand(Named("ToggleSFX"), "Sound effects on or off", () =>
        {
            preferences.GlobalVolume = Toggled(preferences.GlobalVolume, PreferencesController.DefaultGlobalVolume);
            preferences.UpdatePreferences();
            // Comes last, once the new volume is set and the preferences are updated; without a
            // sound player there is nothing to tell.
            MainController.SFX?.SetDebugSFXAudioVolume();
        });
    }

    /// <summary>Notes a command's name, so that it goes when the front end does.</summary>
    private string Named(string command)
    {
        // Runs while the arguments are evaluated, so the name is noted before the command is
        // added.
        m_Commands.Add(command);
        return command;
    }
}
