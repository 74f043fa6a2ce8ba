namespace Qor.Morvex.UI;

/// <summary>A player's round portrait beside a small line and a large one.</summary>
public sealed class SeatBadge(Image portrait, Image ring, Label small, Label large) : UIComponent
{
    public static Widget Build(float size, out SeatBadge badge)
    {
        var row = Row(
            Medallion(size, out var portrait, out var ring),
            // On two lines the small one would read as part of the large one under it.
            Column(Text(TextStyle.Small.In(Palette.Brass)).Left().OneLine().Tuned<Label>(label => label.MinSize = 10f)
                .Giving(out Label small),
            Text(TextStyle.Name).Left().Giving(out Label large))
                .Gap(2f).Justified(Align.Centre).Growing());
        large.LineHeight = 1.05f;
        return row.Gap(12f).With(badge = new SeatBadge(portrait, ring, small, large));
    }

    /// <summary>The short name of the character whom a player plays.</summary>
    public static string NameOf(int playerId) => CharacterOf(playerId) is { } character ? Localiser.Translate(character.m_ShortName) : "";

    public static CharacterMetaData? CharacterOf(int playerId) =>
        MainController.Characters?.GetCharacterById(MainController.GameSettings.GetPlayerInfoById(playerId).PawnId);

    /// <summary>Either term may have the parameter "Name".</summary>
    public void Show(int playerId, string smallTerm, string largeTerm)
    {
        var character = CharacterOf(playerId);
        portrait.Sprite = MainController.Characters?.GetCharacterInGameByCharacter(character)?.m_MainHUDImage;
        ring.Colour = character?.m_LabelColour ?? Palette.Brass;
        small.Show(() => Localiser.Translate(smallTerm, ("Name", NameOf(playerId))));
        large.Show(() => Localiser.Translate(largeTerm, ("Name", NameOf(playerId))));
    }
}
