namespace Qor.Morvex.AI;

/// <summary>A card whose holder is known is with nobody else.</summary>
public sealed class ACSIPlayerOfCardKnown : IAIDadoSheetInference
{
    public const string Name = "Player of Card Known";

    public bool Run(AIDadoSheet sheet) => sheet.Rows.RunAll(row => sheet.Row(row).CrossRestIfTicked());
}
