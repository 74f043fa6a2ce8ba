namespace Qor.Morvex.Theme;

/// <summary>
/// The one ring that marks whichever control has the keyboard's or the gamepad's focus. When a key has brought it into view and
/// pressed nothing, words beside it say what the next press will do, so that the first press after the pointer never seems lost.
/// </summary>
public sealed class FocusRing(Widget ring, Widget next, Label words) : UIComponent
{
    private const float Clearance = 4f;

    private Control? m_Told;

    public static Widget Build()
    {
        var ring = new Widget("Ring").With(
            new Image { Shape = new Shape(Colour.Clear, 12f, Stroke: Palette.Night, StrokeWidth: 5f), Inset = -1f },
            new Image { Shape = new Shape(Colour.Clear, 11f, Stroke: Palette.Mint, StrokeWidth: 3f) });
        var next = Row(Text(TextStyle.Strong.At(15f)).OneLine().Giving(out Label words)).Named("NextPress").Padded((14f, 7f)).OnPlate()
            .At(Anchor.TopLeft).Pivoted(Anchor.Centre).Hidden();
        (ring.IgnoresPointer, next.IgnoresPointer) = (true, true);
        return Layer("Focus", Layers.Focus, ring, next).With(new FocusRing(ring, next, words));
    }

    protected override void OnLateFrame()
    {
        var target = Focus.IsVisible && Focus.Current is { IsAwake: true } control ? control.Widget.VisibleRect : default;
        ring.Alpha = target.IsEmpty ? 0f : 1f;
        if (!target.IsEmpty)
        {
            ring.Sized(target.Width + (2f * Clearance), target.Height + (2f * Clearance)).ScreenPosition = target.Centre;
        }

        var told = target.IsEmpty ? null : Focus.Unpressed;
        if (told != m_Told && told is not null)
        {
            Tell(told);
        }

        (next.Active, m_Told) = (told is not null, told);
        if (told is not null)
        {
            next.ScreenPosition = FreeSpot.Beside(told, target, Clearance, next.ScreenRect.Size, words);
        }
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

    // A switch's name does not say which way the next press turns it, which is what the player must know; half of a pair is chosen
    // again by it, as any other named control; and a press does nothing to a slider, which only left and right move.
    private void Tell(Control control)
    {
        if (control is Toggle { IsHalfOfPair: false } toggle)
        {
            words.ShowTerm(toggle.Value ? Terms.FocusPressAgainOff : Terms.FocusPressAgainOn);
        }
        else if (control is Slider)
        {
            words.ShowTerm(Terms.FocusLeftAndRight);
        }
        else if (NameOf(control) is { } name)
        {
            words.ShowTerm(Terms.FocusPressAgainFor, ("Name", name));
        }
        else
        {
            words.ShowTerm(Terms.FocusPressAgain);
        }
    }
}
