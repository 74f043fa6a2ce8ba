namespace Qor.Morvex.Theme;

/// <summary>
/// Marks a control whose own tip says what its next press does, as the dice's call to roll: the tip takes the words that would stand
/// beside the focus ring, so that the same thing is not said on two plates side by side.
/// </summary>
public sealed class TellsItsNextPress : Component;
