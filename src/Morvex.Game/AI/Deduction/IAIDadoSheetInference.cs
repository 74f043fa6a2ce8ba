namespace Qor.Morvex.AI;

/// <summary>One rule of deduction. It fills unknown cells only, and only with what must be true.</summary>
public interface IAIDadoSheetInference
{
    /// <returns>Whether it changed a cell.</returns>
    bool Run(AIDadoSheet sheet);
}
