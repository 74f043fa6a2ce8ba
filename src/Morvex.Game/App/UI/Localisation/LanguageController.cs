/*
 * Picks the language once on creation and exposes it, with a few related values, as debug console
 * settings. The properties hold no language of their own: they read and write the one that
 * Localiser has in use, so a change made elsewhere shows here too. On each frame UpdateDebug may
 * also step through the languages, if that has been switched on.
 */
using System.Globalization;

namespace Qor.Morvex;

/// <summary>
/// Settles the language at start, the player's choice or else English by the device's region, and offers it to the debug console.
/// </summary>
public sealed class LanguageController : Component
{
    private const string BritishEnglish = "en-GB";
    private const string AmericanEnglish = "en-US";

    private float m_RotationDelay = 1f;
    private float m_NextRotation;

    /// <summary>A code that no language has is ignored.</summary>
    public static string LanguageCode
    {
        get => Localiser.Current.Code;
        // Case is ignored, so "EN-gb" finds "en-GB".
        set => Localiser.Use(
            Localiser.Languages.FirstOrDefault(language => language.Code.Equals(value, StringComparison.OrdinalIgnoreCase))
                ?? Localiser.Current);
    }

    public static string DeviceLanguageCode => LanguageCode;

    /// <summary>
    /// Takes what follows the first hyphen of the code in use: "en-GB" gives "GB", and a code
    /// without a hyphen gives an empty string.
    /// </summary>
    public static string DeviceRegionCode => LanguageCode.Split('-').ElementAtOrDefault(1) ?? "";

    public bool LanguageAutoRotate { get; set; }

    public string LanguageRotationDelayinSec
    {
        get => m_RotationDelay.ToString(CultureInfo.InvariantCulture);
        set
        {
            // Text that is no number leaves the delay alone. A valid one also restarts the wait,
            // counted from now.
            if (float.TryParse(value, CultureInfo.InvariantCulture, out var seconds))
            {
                (m_RotationDelay, m_NextRotation) = (seconds, Clock.RealTime + seconds);
            }
        }
    }

    /// <summary>Moves on to the next language when that is due, which shows up texts that do not fit.</summary>
    public void UpdateDebug()
    {
        // The due time starts at zero, so unless a delay was set first, switching rotation on
        // changes the language on the next frame.
        if (LanguageAutoRotate && Clock.RealTime >= m_NextRotation)
        {
            m_NextRotation = Clock.RealTime + m_RotationDelay;
            // Skipping up to the current language leaves it at index 0 and its successor at 1.
            // After the last there is no successor, so the first follows.
            Localiser.Use(
                Localiser.Languages.SkipWhile(language => language != Localiser.Current).ElementAtOrDefault(1) ?? Localiser.Languages[0]);
        }
    }

    protected override void OnCreate()
    {
        DebugConsole.AddSetting(nameof(LanguageCode), "The language, by code", () => LanguageCode, code => LanguageCode = code);
        DebugConsole.AddSetting(nameof(DeviceLanguageCode), "The current language's code", () => DeviceLanguageCode);
        DebugConsole.AddSetting(nameof(DeviceRegionCode), "The current language's region", () => DeviceRegionCode);
        DebugConsole.AddSetting(
            nameof(LanguageAutoRotate), "Cycles the languages", () => LanguageAutoRotate, on => LanguageAutoRotate = on);
        DebugConsole.AddSetting(
            nameof(LanguageRotationDelayinSec),
            "Seconds in each",
            () => LanguageRotationDelayinSec,
            text => LanguageRotationDelayinSec = text);

        // The stored preference wins. Without a match for it, only a language that is already
        // English is adjusted by region, and any other stays as it is.
        if (Localiser.Find(MainController.Preferences.PCLanguage) is { } chosen)
        {
            Localiser.Use(chosen);
        }
        else if (LanguageCode.StartsWith("en", StringComparison.OrdinalIgnoreCase))
        {
            LanguageCode = MainController.IsInTazmRegion() ? AmericanEnglish : BritishEnglish;
        }

        Log.Info($"Using language: {Localiser.Current.Name}");
    }

    protected override void OnFrame() => UpdateDebug();

    /// <summary>
    /// These names must match those that OnCreate adds, so a new setting there needs its name here.
    /// </summary>
    protected override void OnDestroy() => DebugConsole.Remove(
        nameof(LanguageCode),
        nameof(DeviceLanguageCode),
        nameof(DeviceRegionCode),
        nameof(LanguageAutoRotate),
        nameof(LanguageRotationDelayinSec));
}
