namespace Qor.Morvex.Theme;

/// <summary>What the words beside the focus ring say that the next press will do to a control.</summary>
internal static class NextPress
{
    // A switch's name does not say which way the next press turns it, which is what the player must know; half of a pair is chosen
    // again by it, as any other named control; and a press does nothing to a slider, which only left and right move. After an arrow
    // or Tab, which pressed again would only move the ring on, the words name the key that presses.
    public static void Tell(Label words, Control control, bool isAgain)
    {
        var key = Controls.LastDevice == InputDevice.Gamepad ? Terms.FocusKeyGamepad : Terms.FocusKeyKeyboard;
        if (control is Slider)
        {
            words.ShowTerm(Terms.FocusLeftAndRight);
            return;
        }

        var (again, withKey, name) = control switch
        {
            Toggle { IsHalfOfPair: false, Value: true } => (Terms.FocusPressAgainOff, Terms.FocusPressKeyOff, null),
            Toggle { IsHalfOfPair: false } => (Terms.FocusPressAgainOn, Terms.FocusPressKeyOn, null),
            _ when NameOf(control) is { } named => (Terms.FocusPressAgainFor, Terms.FocusPressKeyFor, named),
            _ => (Terms.FocusPressAgain, Terms.FocusPressKey, (string?)null),
        };
        words.Show(() => Localiser.Translate(isAgain ? again : withKey, ("Key", Localiser.Translate(key)), ("Name", name ?? "")));
    }

    // What the control's own words call it, as a button's caption, or the words that stand beside it alone, as a slot's category;
    // a whole layer is no such place, as the board's, whose cursor stands beside the count of steps and the words of a refusal. A
    // button that the back key presses, as a bare arrow or cross, goes back, whatever the title beside it names.
    private static string? NameOf(Control control) => FirstWords(control.Object)
        ?? (IsBackButton(control) ? Localiser.Translate(Terms.HotkeyBack) : null)
        ?? (control.Object.Parent is { } parent && parent.Get<Canvas>() is null && parent.AllBelow<Control>().Count() == 1
            ? FirstWords(parent) : null);

    private static bool IsBackButton(Control control) => control.Object.Get<KeyboardButtonShortcut>() is { Shortcut: Shortcuts.Back }
        || control.Object.Get<SettingsButtonAndroidBackHandler>() is not null and not SettingsButtonAndroidBackHandlerPauseButton;

    private static string? FirstWords(SceneObject place) => place.AllBelow<Label>()
        .FirstOrDefault(label => label is { IsAwake: true, Widget.IsShowing: true, PlainText.Length: > 0 })?.PlainText;
}
