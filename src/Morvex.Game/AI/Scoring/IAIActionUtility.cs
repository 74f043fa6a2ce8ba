namespace Qor.Morvex.AI;

/// <summary>How much an AI wants to take an offer. It never draws from the generator.</summary>
public interface IAIActionUtility
{
    int Evaluate(AIDadoSheet sheet, ActionDesc offer);
}
