namespace Qor.Morvex.UI;

/// <summary>Who is playing, in the corner of the main menu.</summary>
public static class PlayerPlateView
{
    public static Widget Build()
    {
        var popup = PopupViews.EnterName(out var enterName);
        var name = Text(TextStyle.Strong).Left().OneLine().Growing().Giving(out Label playerName);
        var plate = Row(Icon(Icons.Person, Palette.Brass, 40f), name, Icon(Icons.Edit, Palette.Brass, 18f))
            .Named("EditName").Gap(10f).Padded((12f, 0f, 16f, 0f)).Sized(320f, 80f).OnPlate().AsButton(enterName.Show).With(new TopBarUI(playerName));
        return Group(plate.At(Anchor.TopRight, IsPortrait ? -16f : -24f, IsPortrait ? 16f : 24f), popup);
    }
}
