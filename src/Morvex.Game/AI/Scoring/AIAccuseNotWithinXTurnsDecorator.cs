namespace Qor.Morvex.AI;

/// <summary>Holds an accusation back for the first rounds, so that a lucky AI does not end a game that has barely begun.</summary>
public sealed class AIAccuseNotWithinXTurnsDecorator(IAIActionUtility decorated, int rounds) : IAIActionUtility
{
    public int Evaluate(AIDadoSheet sheet, ActionDesc offer) =>
        Config.ForceAccusationNextTurn ? AIDefaultEvaluator.ForcedUtility
        : sheet.GameData.GetRoundsPlayed() < rounds ? 0
        : decorated.Evaluate(sheet, offer);
}
