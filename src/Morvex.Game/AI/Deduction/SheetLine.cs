using static Qor.Morvex.AI.AIDadoSheetFlag;

namespace Qor.Morvex.AI;

/// <summary>A run of cells along a row or a column of a sheet: what an inference rule reasons about.</summary>
public readonly struct SheetLine(AIDadoSheet sheet, (int Row, int Column)[] cells)
{
    public void Accept(IAIDadoSheetVisitor visitor)
    {
        foreach (var (row, column) in cells)
        {
            if (!visitor.Visit(sheet, row, column, sheet.GetFlagByIndex(row, column)))
            {
                return;
            }
        }
    }

    public int Count(AIDadoSheetFlag flag)
    {
        var count = 0;
        foreach (var (row, column) in cells)
        {
            count += sheet.GetFlagByIndex(row, column) == flag ? 1 : 0;
        }

        return count;
    }

    /// <returns>Whether there was an unknown cell to fill.</returns>
    public bool FlagUnknowns(AIDadoSheetFlag flag)
    {
        var changed = false;
        foreach (var (row, column) in cells)
        {
            if (sheet.GetFlagByIndex(row, column) == Unknown)
            {
                sheet.SetFlagByIndex(row, column, flag);
                changed = true;
            }
        }

        return changed;
    }

    /// <summary>For a line that holds exactly one card: if only one place is left for it, that is where it is.</summary>
    public bool TickLastCandidate() => Count(HasCard) == 0 && Count(Unknown) == 1 && FlagUnknowns(HasCard);

    /// <summary>For a line that holds exactly one card: once that is found, it is nowhere else.</summary>
    public bool CrossRestIfTicked() => Count(HasCard) > 0 && FlagUnknowns(NotCard);
}
