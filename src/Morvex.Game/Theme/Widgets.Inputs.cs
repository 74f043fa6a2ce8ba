/*
 * Builds the controls through which a player changes a value, and a viewport for scrolling.
 * Switch, SliderBar, Picker and TextField each create a control, hand it out to the caller, and
 * attach it to their face with AsControl. The control alone holds the value: its Updated event
 * drives the drawing, so a face never needs setting by hand. Scrolling hands nothing out.
 */
namespace Qor.Morvex.Theme;

// Each of these reads well on paper and on a dark ground alike.
public static partial class Widgets
{
    private const float PickerHeight = 40f;

    /// <summary>The ground of whatever holds a value that the player can change.</summary>
    public static Shape Field { get; } = new(Palette.Panel, 6f, Stroke: Palette.DarkBrass, StrokeWidth: 1f);

    public static Widget Switch(out Toggle toggle)
    {
        // The local copy is needed because a local function or lambda cannot capture an out
        // parameter.
        var state = toggle = new Toggle();
        var track = new Image { Shape = new Shape(Colour.White, 16f) };
        var knob = Block(Palette.Paper, 12f).Sized(24f);
        state.Updated += Show;
        Show();
        return Group(knob).Named("Switch").Sized(60f, 32f).With(track).AsControl(state);

        void Show()
        {
            track.Colour = state.Value ? Palette.Yes : Palette.PanelLine;
            // The knob's centre moves 14 either way; with its radius of 12 it reaches 26 of the
            // track's half width of 30, leaving a gap of 4.
            knob.LocalPosition = new Vector3(state.Value ? 14f : -14f, 0f, 0f);
        }
    }

    /// <summary>A slider from 0 to 1.</summary>
    public static Widget SliderBar(out Slider slider)
    {
        var knob = Group().Sized(24f).With(new Image { Shape = new Shape(Palette.Brass, 12f, Stroke: Palette.Panel, StrokeWidth: 2f) });
        // The margin is half the knob's width, so at 0 or 1 the knob overhangs the track but stays
        // within the slider.
        var track = ProgressBar(out var fill).Margin((12f, 0f)).Holding(knob);
        var state = slider = new Slider(track);
        state.Updated += Show;
        Show();
        return Group(track).Named("Slider").High(32f).AsControl(state);

        void Show()
        {
            fill.FillAmount = state.Fraction;
            knob.At(new Vector2(state.Fraction, 0.5f)).AttachedBy(Anchor.Centre);
        }
    }

    /// <summary>A drop-down. Its options are texts, not terms.</summary>
    public static Widget Picker(out Dropdown dropdown)
    {
        var state = dropdown = new Dropdown(OptionList.ForPointer.Build);
        var picker = Row(Text(TextStyle.Body).Left().OneLine().Growing().Giving(out Label caption), Icon(Icons.Down, Palette.Brass, 20f));
        // Set directly, not through ShowTerm, because options are not terms.
        state.Updated += () => caption.Text = state.Caption;
        return picker.Named("Picker").Padded((14f, 0f)).High(PickerHeight).On(Field).AsControl(state)
            .With(new DropdownMenuControllerSupport(OptionList.ForPointer, OptionList.ForController));
    }

    public static Widget TextField(string placeholderTerm, out TextInput input)
    {
        var state = input = new TextInput();
        var hint = Text(placeholderTerm, TextStyle.Body.In(Palette.Quiet)).OneLine().Filling((14f, 0f));
        var typed = Text(TextStyle.Strong.At(20f)).OneLine().Filling((14f, 0f)).Giving(out Label label);
        var caret = Block(Palette.Brass).Sized(2f, 24f);
        // Keeps whatever the player types literal, instead of reading it as markup.
        label.IsRich = false;
        // Each one-second loop shows the caret for 0.6 and hides it for 0.4, even while the game
        // is paused. Blink also refreshes the hint and the caret's place, so those need no handler
        // on Updated.
        caret.With(new Animator { UsesUnscaledTime = true }
            .State("Blink", new Clip(1f, loops: true).Track(Blink, (0f, 1f), (0.6f, 0f, Ease.Step))));
        state.Updated += () => label.Text = state.Value;
        return Group(hint, typed, caret).Named("TextField").High(ButtonHeight).On(Field).AsControl(state);

        void Blink(float phase)
        {
            // The hint gives way as soon as the field has focus, even before anything is typed.
            hint.Alpha = state.Value.Length == 0 && !state.HasFocus ? 1f : 0f;
            caret.Alpha = state.HasFocus ? phase : 0f;
            caret.LocalPosition = new Vector3(label.EndX + 2f, 0f, 0f);
        }
    }

    /// <summary>A viewport onto a longer stack or grid. Give it a size.</summary>
    /// <param name="snaps">Whether it comes to rest with one child in its middle, as a carousel does.</param>
    public static Widget Scrolling(Axis axis, Widget content, bool snaps = false)
    {
        var view = new ScrollView(axis, content) { Snaps = snaps };
        var isVertical = axis == Axis.Vertical;
        // Pinned across the scrolling axis but free along it, so the content can outgrow the view.
        content.Spanning(Anchor.TopLeft, isVertical ? Anchor.TopRight : Anchor.BottomLeft).Overflowing();
        // Horizontal and snapping views get no thumb; Group accepts the null.
        var thumb = isVertical && !snaps
            ? Block(Palette.DarkBrass, 2f).Sized(4f, 48f).At(Anchor.TopRight).With(new ScrollThumb(view))
            : null;
        return Group(content, thumb).Named("Scrolling").With(view);
    }
}
