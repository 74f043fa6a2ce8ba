/*
 * Replays the suggestion through the computer player's staging; ReadMove passes only the suspect's
 * id through LocaliseCardId, and gives null for unreadable data.
 */
namespace Qor.Morvex.Actions;

/// <summary>Presents another person's suggestion.</summary>
public sealed class NetworkSelectSuggestionAction() : NetworkAction(new AISelectSuggestionAction())
{
    protected override string Receipt => "OnSelectSuggestionMsg";

    protected override object? ReadMove(string data) =>
        Read<SelectSuggestionMove>(data) is { } move ? move with { suspectId = CharacterController.LocaliseCardId(move.suspectId) } : null;
}
