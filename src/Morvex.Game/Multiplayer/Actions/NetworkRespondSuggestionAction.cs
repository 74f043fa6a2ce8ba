/*
 * Replays the answer through the computer player's staging, once ReadMove has passed its card id
 * through LocaliseCardId; unreadable data gives null.
 */
namespace Qor.Morvex.Actions;

/// <summary>Presents another person's answer to a suggestion.</summary>
public sealed class NetworkRespondSuggestionAction() : NetworkAction(new AIRespondSuggestionAction())
{
    protected override string Receipt => "OnRespondToSuggestionMsg";

    protected override object? ReadMove(string data) => Read<RespondSuggestionMove>(data) is { } move
        ? move with { selectedCardId = CharacterController.LocaliseCardId(move.selectedCardId) }
        : null;
}
