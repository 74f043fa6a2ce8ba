namespace Qor.Morvex;

/// <summary>One offer to a player.</summary>
/// <param name="actionType">The kind of move.</param>
/// <param name="actionId">The id of the offering node; 0 for the idle offer.</param>
/// <param name="actionData">The instruction that describes the offer, if its kind has one.</param>
public readonly record struct ActionDesc(ActionType actionType, int actionId, object? actionData)
{
    public bool IsActionOfType(ActionType type) => actionType == type;
}
