namespace Qor.Morvex;

/// <summary>The keys and gamepad buttons that work wherever the focus is.</summary>
public static class Shortcuts
{
    public const string Continue = "Continue";
    public const string Back = "Back";
    public const string Pause = "Pause";
    public const string Notes = "Notes";
    public const string HintCards = "HintCards";

    public static void Bind()
    {
        Controls.Bind(Continue, Key.Space, Key.Enter, Key.PadSouth);
        Controls.Bind(Back, Key.Escape, Key.PadEast);
        Controls.Bind(Pause, Key.Escape, Key.PadStart);
        Controls.Bind(Notes, Key.N, Key.PadNorth);
        Controls.Bind(HintCards, Key.H, Key.PadWest);
    }

    /// <summary>
    /// Lets a shortcut press this button whenever nothing covers it. Of two such buttons, the one created first is pressed.
    /// </summary>
    public static Widget PressedBy(this Widget button, string shortcut) => button.With(new KeyboardButtonShortcut(shortcut));

    public static Widget PressedByBackKey(this Widget button) => button.With(new SettingsButtonAndroidBackHandler());
}
