namespace Qor.Morvex.AI;

/// <summary>The last card of a category that could be in the envelope is in it.</summary>
public sealed class ACSIISingleUnknownPerCatInEnv : IAIDadoSheetInference
{
    public const string Name = "One Unkown/Category in Env";

    public bool Run(AIDadoSheet sheet) =>
        sheet.Categories.RunAll(category => sheet.Column(AIDadoSheet.EnvelopePlayerIndex, category).TickLastCandidate());
}
