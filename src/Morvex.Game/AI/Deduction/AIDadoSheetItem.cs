namespace Qor.Morvex.AI;

/// <summary>One cell of a column: its flag and its row.</summary>
public readonly record struct AIDadoSheetItem(AIDadoSheetFlag flag, int itemIndex);
