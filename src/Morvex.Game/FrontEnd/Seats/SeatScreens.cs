namespace Qor.Morvex.UI;

/// <summary>The character screen and the opponent screen of the current layout, of which the menu's frame shows one at a time.</summary>
public static class SeatScreens
{
    private const string Characters = "Characters";
    private const string Opponents = "Opponents";

    /// <param name="frame">Has no states yet; it gets one for each screen.</param>
    public static Widget Build(MainMenuController menu, FrontEndController frontEnd, FrontEndCharacterContainer roster, Animator frame)
    {
        var characters = IsPortrait ? PhoneSeatViews.Characters(menu, frontEnd, roster) : ChoosePlayerView.Build(menu, frontEnd, roster);
        var opponents = IsPortrait ? PhoneSeatViews.Opponents(menu, frontEnd, roster) : ChooseAIView.Build(menu, frontEnd, roster);
        frame.State(Characters, Showing(characters, opponents))
            .State(Opponents, Showing(opponents, characters))
            .Go(Characters, Opponents, When.True(MenuFrame.CharSelected))
            .Go(Opponents, Characters, When.False(MenuFrame.CharSelected));
        var veil = Group().On(new Shape(Palette.Night.WithAlpha(0.9f)));
        return Group(veil, characters.PoppingIn(), opponents.PoppingIn().Hidden()).Named("CharSelectScreen").Hidden();
    }

    /// <summary>What the control that picks a character is called, in either layout.</summary>
    public static string CharacterName(int id) => FormattableString.Invariant($"Character {id}");

    public static Widget StartButton(out Button button, out Label caption) =>
        Row(Text(TextStyle.Strong.In(Palette.Ink).At(20f)).OneLine().Giving(out caption)).Named(Terms.StartGame)
            .Justified(Align.Centre).Padded((20f, 0f)).High(60f).AsMainButton().Giving(out button);

    private static Clip Showing(Widget shown, Widget hidden) => new Clip(0f).Set(hidden, Channel.Active, 0f).Set(shown, Channel.Active, 1f);
}
