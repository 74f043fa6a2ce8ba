/*
 * Builds the landscape character screen from a header, a panel on the left and the roster that
 * RosterView.Screen lays out. The panel holds two alcoves in one group: one asks the question, and
 * the other has a picture and caption run by a DelayedHoverFade. The controller attached at the
 * end gets that fade, the title label and the shelves, which are still empty at this point.
 */
namespace Qor.Morvex.UI;

/// <summary>The landscape character screen. Its alcove holds a question until a character steps into it.</summary>
public static class ChoosePlayerView
{
    public static Widget Build(MainMenuController menu, FrontEndController frontEnd, FrontEndCharacterContainer roster)
    {
        var empty = Alcove(Icon(Icons.Question, Palette.DarkBrass, 140f), Text(Terms.WhoWillYouBe, TextStyle.Motto));
        var figure = Picture().Giving(out Image picture).Sized(288f, 360f).At(Anchor.Bottom);
        var large = Alcove(figure, Text(TextStyle.Title).Giving(out Label caption));
        // The large alcove shares the panel with the question, so it has to start transparent for
        // the question to be seen.
        large.Alpha = 0f;
        var fade = new DelayedHoverFade(large, picture, caption) { FadeDuration = 0.12f };

        var header = MenuPieces.Header(Text(TextStyle.Title.At(36f)).Giving(out Label title), menu.OnBackButtonPressed);
        return RosterView.Screen(header, Group(empty, large).With(fade), out var shelves)
            .Named("ChoosePlayer").With(new ChoosePlayerControllerSteam
            {
                FrontEnd = frontEnd,
                Characters = roster,
                ChoosePlayerTitle = title,
                Shelves = shelves,
                LargeView = fade,
            });
    }

    private static Widget Alcove(Widget figure, Widget caption)
    {
        // The discs' faint alphas build up where they overlap: all three together cover 1 - 0.95 ×
        // 0.93 × 0.91, or about 0.2.
        var halo = Group(Disc(340f, 0.05f), Disc(280f, 0.07f), Disc(220f, 0.09f), figure).High(390f);
        return Column(halo, Flourish(), caption.High(110f)).Gap(0f).Justified(Align.Centre).Padded(20f).Filling()
            .On(new Shape(Palette.Dusk, 8f, CutCorners: true, Palette.DarkBrass, 1f));
    }

    private static Widget Disc(float size, float alpha) => Block(Palette.Paper.WithAlpha(alpha), size).Sized(size);
}
