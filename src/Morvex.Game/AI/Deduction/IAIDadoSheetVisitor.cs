namespace Qor.Morvex.AI;

/// <summary>Is shown the cells along a row or a column of a sheet.</summary>
public interface IAIDadoSheetVisitor
{
    /// <returns>Whether to go on to the next cell.</returns>
    bool Visit(AIDadoSheet sheet, int cardIndex, int playerIndex, AIDadoSheetFlag flag);
}
