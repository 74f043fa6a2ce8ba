/*
 * Checks the sizes and places that stacks and labels work out, on a window of 1280 by 720. Tests
 * that read a rectangle or size need no Step first, while those that look at drawn font sizes fill
 * a draw list. Labels use a line height of 1 where lines are counted, so that one line of size 20
 * is 20 high.
 */
namespace Qor.Engine.Tests.UI;

public sealed class LayoutTests : RunningEngine
{
    [Fact]
    public void A_row_shares_its_spare_width_and_follows_its_children_and_the_window()
    {
        var (badge, one, two) = (new Widget().Sized(100f, 20f), new Widget().Growing(), new Widget().Growing(2f));
        Show(new Widget().With(new StackLayout(Axis.Horizontal) { Gap = 10f, Padding = 10f })
            .Spanning(Anchor.BottomLeft, Anchor.BottomRight).High(60f).Holding(badge, one, two));
        // The window's 1280 less 20 of padding, 20 of gaps and the badge's 100 leaves 1140, shared
        // one to two as 380 and 760. The badge keeps its height of 20 and is centred in the 40
        // inside the padding.
        Assert.Equal(
            [new(10f, 680f, 100f, 20f), new(120f, 670f, 380f, 40f), new Rect(510f, 670f, 760f, 40f)],
            [badge.ScreenRect, one.ScreenRect, two.ScreenRect]);

        badge.Active = false;
        Host.Size = new Vector2(1830f, 720f);
        // Without the badge one gap is left: 1830 - 20 - 10 = 1800, of which a third is 600.
        Assert.Equal(new Rect(10f, 670f, 600f, 40f), one.ScreenRect);
    }

    [Fact]
    public void A_row_is_as_high_as_a_text_that_wraps_in_its_share_of_the_width()
    {
        var (wrapping, other) = (new Label { Text = "aaaa bbbb cccc", Size = 20f, LineHeight = 1f }, new Label { Text = "aa", Size = 20f });
        var row = new Widget().With(new StackLayout(Axis.Horizontal) { Gap = 0f })
            .Holding(new Widget().With(wrapping).Growing(), new Widget().With(other).Growing());
        // Each label gets half of the 200, and in 100 the longer text needs two lines, hence a row
        // 40 high.
        Show(new Widget().With(new StackLayout(Axis.Vertical)).Wide(200f).Holding(row));
        var frame = new DrawList();
        Runtime.Draw(frame);

        // Not squeezed into one line's height, which would shrink its letters.
        Assert.Equal(40f, row.Size.Y);
        Assert.All(frame.UI, line => Assert.Equal(20f, line.FontSize));
    }

    [Theory]
    [InlineData("aaaa bbbb cccc", 200f, 1)]
    [InlineData("aaaa bbbb cccc", 100f, 2)]
    [InlineData("aaaa bb<b>bb</b> cccc", 75f, 3)]
    [InlineData("a<br>b\nc", 200f, 3)]
    [InlineData("一二三四。五六", 80f, 2)]
    public void A_text_is_as_high_as_its_wrapped_lines(string text, float width, int lines)
    {
        // Tags take no width and do not split a word, both br and a newline end a line, and
        // Chinese text breaks without spaces.
        var widget = new Widget().With(new Label { Text = text, Size = 20f, LineHeight = 1f }).Wide(width);
        Show(widget);

        Assert.Equal(lines * 20f, widget.Size.Y);
    }

    [Theory]
    [InlineData(106f, 20f, false)]
    [InlineData(85f, 16f, false)]
    [InlineData(40f, 14f, true)]
    public void A_text_shrinks_to_fit_but_no_further_than_is_legible(float width, float size, bool clipped)
    {
        var label = new Label { Text = "aaaaaaaaaa", Size = 20f };
        Show(new Widget().With(label).Sized(width, 30f));
        var frame = new DrawList();
        Runtime.Draw(frame);

        // At 40 wide the letters stop shrinking at 14 and still do not fit, so the label reports
        // clipping.
        Assert.Equal((size, clipped), (frame.UI.Single().FontSize, label.IsClipped));
    }

    /// <summary>
    /// The italic tags around the literal are stripped, while the tag, dollar signs and brackets
    /// inside it come out as written.
    /// </summary>
    [Fact]
    public void A_literal_is_never_markup() =>
        Assert.Equal("Hi <b>$x${[y]}", RichText.Plain($"<i>Hi</i> {RichText.Literal("<b>$x${[y]}")}"));
}
