namespace Qor.Morvex.AI;

/// <summary>The envelope holds only one card of a category.</summary>
public sealed class ACSIICardOfEnvelopeKnown : IAIDadoSheetInference
{
    public const string Name = "Known Env Card In Category";

    public bool Run(AIDadoSheet sheet) =>
        sheet.Categories.RunAll(category => sheet.Column(AIDadoSheet.EnvelopePlayerIndex, category).CrossRestIfTicked());
}
