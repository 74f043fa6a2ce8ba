namespace Qor.Morvex;

/// <summary>Makes the button on its object throw the dice.</summary>
public sealed class SwitchDiceRoll(DiceController dice) : Component
{
    protected override void OnCreate() => Object.Require<Button>().Clicked += dice.OnRollDice;
}
