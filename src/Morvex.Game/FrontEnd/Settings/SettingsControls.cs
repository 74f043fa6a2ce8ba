namespace Qor.Morvex.UI;

/// <summary>The controls of a settings dialog. Each variant shows only some of them.</summary>
public sealed record SettingsControls(
    Slider SFXVolume, Slider MusicVolume, Toggle Vibrate, Dropdown Resolution, Dropdown DisplayMode, Dropdown Language);
