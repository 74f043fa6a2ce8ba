namespace Qor.Morvex.AI;

/// <summary>A card with only one possible holder is with that holder.</summary>
public sealed class ACSISingleUnknownPerItem : IAIDadoSheetInference
{
    public const string Name = "One Unkown/Item";

    public bool Run(AIDadoSheet sheet) => sheet.Rows.RunAll(row => sheet.Row(row).TickLastCandidate());
}
