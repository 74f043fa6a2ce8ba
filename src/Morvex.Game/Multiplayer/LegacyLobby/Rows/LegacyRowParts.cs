namespace Qor.Morvex.Multiplayer;

/// <summary>The widgets that every row of the older lobby has, in either layout.</summary>
/// <param name="BG">The plate, and everything on it.</param>
/// <param name="DefaultCharacter">Stands in for the character's picture.</param>
/// <param name="Subtitle">Names the character, or says what an empty seat offers.</param>
public sealed record LegacyRowParts(
    Widget BG,
    Image ProfilePic,
    Label ProfileName,
    Label Subtitle,
    Image SelectedCharSprite,
    Widget DefaultCharacter,
    Widget LoadingAnimatedSprite,
    Widget ReadyUpTick);
