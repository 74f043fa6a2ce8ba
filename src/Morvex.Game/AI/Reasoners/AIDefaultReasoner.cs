namespace Qor.Morvex.AI;

/// <summary>The choices that take no thought.</summary>
public static class AIDefaultReasoner
{
    /// <summary>For the offers whose move carries no data.</summary>
    public static IAIActionMoveReasoner NullMoveActionReasoner { get; } = new AINullMoveReasoner();

    public static int GetRandomCardId(this AIDadoSheet sheet, MorvexCardCategory category) => AIRandomiser.Pick(sheet.CardIdsOf(category));

    private sealed class AINullMoveReasoner : IAIActionMoveReasoner
    {
        public object? GetMove(AIDadoSheet sheet, ActionDesc offer) => null;
    }
}
