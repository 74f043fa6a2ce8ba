namespace Qor.Morvex.UI;

/// <summary>The game's name under its brass fan, with the motto.</summary>
public static class TitleView
{
    public static Widget Build() => Column(
        Row(Line(), Picture(Sprite.Named("Logos/Fan")).Sized(64f, 42f), Line()).Aligned(Align.End),
        Text(Terms.GameTitle, TextStyle.Display.At(84f)).OneLine().High(92f),
        Flourish(),
        Text(Terms.GameMotto, TextStyle.Motto).OneLine().High(44f)).Named("Title").Gap(4f).Wide(400f);

    private static Widget Line() => Rule(Palette.DarkBrass).Growing();
}
