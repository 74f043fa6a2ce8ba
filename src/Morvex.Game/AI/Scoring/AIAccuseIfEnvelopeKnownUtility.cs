namespace Qor.Morvex.AI;

/// <summary>Prefers accusing to ending the turn once the whole envelope has been deduced.</summary>
public sealed class AIAccuseIfEnvelopeKnownUtility : IAIActionUtility
{
    public int Evaluate(AIDadoSheet sheet, ActionDesc offer) =>
        Config.ForceAccusationNextTurn ? AIDefaultEvaluator.ForcedUtility
        : sheet.Categories.All(category => IsKnown(sheet, category)) ? 90
        : 0;

    private static bool IsKnown(AIDadoSheet sheet, MorvexCardCategory category)
    {
        foreach (var row in sheet.RowsOf(category))
        {
            if (sheet.GetFlagByIndex(row, AIDadoSheet.EnvelopePlayerIndex) != AIDadoSheetFlag.HasCard)
            {
                continue;
            }

            if (sheet.GameData.GetMurderEnvelope().Contains(sheet.GetCardIdOfIndex(row)))
            {
                return true;
            }

            Log.Error("[AIAccuseIfKnownUtility] DadoSheet of AI has invalid cards marked to be in the envelope!");
        }

        return false;
    }
}
