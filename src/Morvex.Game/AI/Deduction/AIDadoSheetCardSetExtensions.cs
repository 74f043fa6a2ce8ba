namespace Qor.Morvex.AI;

/// <summary>Questions about a handful of cells.</summary>
public static class AIDadoSheetCardSetExtensions
{
    public static int CountFlags(this AIDadoSheetItem[] items, AIDadoSheetFlag flag) => items.Count(item => item.flag == flag);

    /// <summary>The row of the first cell with the flag, or -1.</summary>
    public static int GetFirstItemIndexWithFlag(this AIDadoSheetItem[] items, AIDadoSheetFlag flag) =>
        items.Where(item => item.flag == flag).Select(item => item.itemIndex).FirstOrDefault(-1);
}
