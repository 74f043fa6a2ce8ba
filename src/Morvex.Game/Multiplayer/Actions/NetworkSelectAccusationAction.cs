namespace Qor.Morvex.Actions;

/// <summary>Shows another person's accusation, or that they thought better of it.</summary>
public sealed class NetworkSelectAccusationAction() : NetworkAction(new AISelectAccusationAction())
{
    protected override string Receipt => "OnSelectAccusationMsg";

    protected override object? ReadMove(string data) =>
        Read<SelectAccusationMove>(data) is { } move ? move with { suspectId = CharacterController.LocaliseCardId(move.suspectId) } : null;
}
