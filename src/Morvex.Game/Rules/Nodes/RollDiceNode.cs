using System.Globalization;

namespace Qor.Morvex.Rules;

/// <summary>
/// Offers the next roll of the player's dice deck. The faces are settled by the offer; the dice on the board only show them.
/// </summary>
public sealed class RollDiceNode(RollDiceDef def) : ActionNode<int[]>(ActionType.RollDice)
{
    /// <summary>Until a new player has moved once, every roll is one that the tutorial can rely on.</summary>
    private static bool IsTutorialRoll =>
        PlayerPrefsWrapper.GetInt(PrefKeys.TutorialDiceRoll) == 0 && !MainController.GameSettings.IsOnlineMultiplayerGame;

    public bool ValidateDice(int[] faces)
    {
        if (faces.Length != def.NumDices)
        {
            Log.Error($"[RollDiceNode] Invalid number {faces.Length} of dice! Possible num dice: {def.NumDices}.");
            return false;
        }

        if (Array.FindIndex(faces, face => face < def.MinNumber || face > def.MaxNumber) is >= 0 and var die)
        {
            Log.Error($"[RollDiceNode] Invalid die face {faces[die]}! Possible face between {def.MinNumber} and {def.MaxNumber}.");
            return false;
        }

        return true;
    }

    protected override object? GetActionInstructionData(int playerId)
    {
        // The deck is drawn from for a tutorial roll too.
        var drawn = GetPlayerById(playerId)?.GetCurrentDiceRoll() ?? [];
        var faces = IsTutorialRoll ? [4, 2] : drawn;
        if (ValidateDice(faces))
        {
            return faces;
        }

        Log.Error($"[RollDiceNode] Faild to get valid dice faces for player {playerId}!");
        return null;
    }

    protected override bool IsActionMoveLegal(int playerId, int[] faces) => ValidateDice(faces);

    protected override bool ApplyAction(int playerId, int[] faces)
    {
        var player = GetPlayerById(playerId);
        player?.ConsumeDiceRoll();
        if (player is null || !ValidateDice(faces))
        {
            return false;
        }

        foreach (var (die, face) in faces.Index())
        {
            GameData.SetInt(string.Format(CultureInfo.InvariantCulture, def.DiceFieldFormatKey, die), face);
        }

        GameData.SetInt(def.DiceFieldSumKey, faces.Sum());
        return true;
    }
}
