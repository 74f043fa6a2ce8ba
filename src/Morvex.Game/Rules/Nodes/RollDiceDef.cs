namespace Qor.Morvex.Rules;

/// <summary>The dice that a <see cref="RollDiceNode"/> accepts, and the blackboard keys that get the result.</summary>
public readonly record struct RollDiceDef(int NumDices, int MinNumber, int MaxNumber, string DiceFieldFormatKey, string DiceFieldSumKey)
{
    public static RollDiceDef ClassicTazm => new(2, 0, 6, GameKeys.DiceValueFormat, GameKeys.DiceSum);
}
