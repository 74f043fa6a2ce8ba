namespace Qor.Morvex.AI;

/// <summary>Picks a card of a category by the scores that the last evaluation left on the sheet.</summary>
public interface IAIDadoSheetCardReasoner
{
    int PickCardId(AIDadoSheet sheet, MorvexCardCategory category);
}
