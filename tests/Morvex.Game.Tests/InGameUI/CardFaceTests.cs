/*
 * Builds a card at a given width, puts a long name on it and measures that the drawn letters are
 * unclipped and keep their distance from both sides.
 */
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Theme;
using static Qor.Morvex.Theme.Widgets;

namespace Morvex.Game.Tests.InGameUI;

public sealed class CardFaceTests
{
    [Theory]
    [InlineData(200f, "Orchideenzüchterin")]
    [InlineData(172f, "Pescadora de pérolas")]
    public void A_long_name_on_a_card_shown_large_keeps_clear_of_its_edges(float width, string name)
    {
        using var device = new Device().UntilShown("Single player");
        var card = CardFace.Build(width, out var face);
        face.IsFaceUp = true;
        face.Name.Text = name;
        Stage.Spawn(Layer("Proof", Layers.Popups, card.At(Anchor.Centre)));
        // The card is measured only after a frame has run with it on the stage.
        device.Step();

        // Further in than the line round the picture, which stands half the margin inside the window.
        var (edges, ink, inset) = (card.ScreenRect, face.Name.InkOnScreen, width / 20f * 1.5f);
        Assert.False(face.Name.IsClipped);
        // The clearance grows with the card: 15 at a width of 200 and 12.9 at 172.
        Assert.True(ink.Min.X - edges.Min.X > inset && edges.Max.X - ink.Max.X > inset, $"{ink} on {edges}");
    }
}
