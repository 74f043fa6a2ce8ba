namespace Qor.Morvex.AI;

/// <summary>Is shown the scores that the last evaluation left on the cards of a category.</summary>
public interface IAIDadoSheetUtilityVisitor
{
    /// <returns>Whether to go on to the next card.</returns>
    bool Visit(AIDadoSheet sheet, int cardIndex, int utility);
}
