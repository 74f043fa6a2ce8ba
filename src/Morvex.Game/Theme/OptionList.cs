/*
 * Describes how an open drop-down list looks and builds it on demand. A drop-down takes Build as
 * its template; Build measures the field, places the list by it and makes a row for each option
 * through Option. The two ready-made looks differ in row height, text style and highlight.
 */
namespace Qor.Morvex.Theme;

/// <summary>A look for a drop-down's open list.</summary>
/// <param name="Highlight">The colour of the row that has the focus.</param>
public sealed record OptionList(float RowHeight, TextStyle ItemText, Colour Highlight)
{
    private const float Edge = 8f;
    private const int MostRowsInView = 8;

    public static OptionList ForPointer { get; } = new(40f, TextStyle.Body, Palette.Panel);

    /// <summary>To be read from a sofa.</summary>
    public static OptionList ForController { get; } = new(48f, TextStyle.Strong, Palette.PanelLine);

    public Widget Build(Dropdown dropdown)
    {
        var field = dropdown.Widget.ScreenRect;
        // Ten options at 40 a row show eight: 8 × 40 + 8 = 328, and the rest scroll. The screen's
        // limit also keeps the clamp's bounds below in order.
        var height = MathF.Min((Math.Min(dropdown.Options.Count, MostRowsInView) * RowHeight) + Edge, Screen.Size.Y - (2f * Edge));
        // Opens 4 under the field, but moves up over it where the list would run off the bottom.
        var top = Math.Clamp(field.Max.Y + 4f, Edge, Screen.Size.Y - height - Edge);
        // A press beside the list closes it; focus must not land here.
        var outside = new Widget("Outside").With(new Button(dropdown.Close) { Focusable = false });
        var rows = Column(dropdown.Options.Select((_, index) => Option(dropdown, index))).Gap(0f).Padded(Edge / 2f);
        var list = Scrolling(Axis.Vertical, rows).Sized(field.Width, height).At(Anchor.TopLeft, field.Min.X, top).Shadowed().On(Field);
        return Layer("Dropdown List", Layers.Popups, outside, list);
    }

    private Widget Option(Dropdown dropdown, int index)
    {
        var isChosen = index == dropdown.Value;
        var face = new Image { Shape = new Shape(Colour.White, 4f), Colour = Palette.Panel };
        // The higher priority favours the current choice when focus enters the list.
        var button = new Button(() => dropdown.Pick(index)) { FocusPriority = isChosen ? 1 : 0 };
        button.Focused += () => face.Colour = Highlight;
        button.Unfocused += () => face.Colour = Palette.Panel;
        var caption = Text(ItemText.In(isChosen ? Palette.Brass : Palette.Light)).Left().OneLine()
            .Tuned<Label>(label => label.Text = dropdown.Options[index]);
        return Row(caption.Growing()).Padded((10f, 0f)).High(RowHeight).With(face).AsControl(button);
    }
}
