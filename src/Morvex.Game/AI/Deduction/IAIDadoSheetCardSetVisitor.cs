namespace Qor.Morvex.AI;

/// <summary>Is shown each open answer: the cells of its three cards in the column of the player who gave it.</summary>
public interface IAIDadoSheetCardSetVisitor
{
    /// <returns>Whether the answer is used up and can be dismissed.</returns>
    bool Visit(AIDadoSheet sheet, AIDadoSheetItem[] cards, int owningPlayerIndex);
}
