namespace Qor.UI;

/// <summary>The template of a <see cref="ToolTipDelayed"/>: a slip of paper above everything else.</summary>
public static class ToolTipView
{
    public static Widget Build()
    {
        var panel = Row(Text(TextStyle.Small.In(Palette.Ink).At(15f))).Named("ToolTip").Padded((12f, 8f)).Floating().Overflowing()
            .Shadowed(6f).On(new Shape(Palette.Paper, 6f, CutCorners: true, Palette.DarkBrass, 1f)).With(new Canvas(Layers.Popups));
        panel.IgnoresPointer = true;
        return panel;
    }
}
