namespace Qor.Morvex.UI;

/// <summary>What came of a suggestion.</summary>
/// <param name="IsDisplayCard">Whether the local player asked, and so may see the card.</param>
/// <param name="Revealing">Null when nobody could help.</param>
public readonly record struct RevealSuggestionCardUIData(
    bool IsDisplayCard, MorvexCardMetaData? Room, MorvexCardMetaData? Suspect, MorvexCardMetaData? Weapon, MorvexCardMetaData? Revealing);
