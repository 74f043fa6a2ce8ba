using static Qor.Morvex.AI.AIDadoSheetFlag;

namespace Qor.Morvex.AI;

/// <summary>The measures that score a card by its own row alone.</summary>
public static class AIDadoSheetEvaluator
{
    public static IAIDadoSheetItemEvaluator NoUtility { get; } = new ByRow((_, _) => 0);

    public static IAIDadoSheetItemEvaluator IfCardKnownNoUtility { get; } = new ByRow((sheet, row) => sheet.IsCardLocated(row) ? 0 : 100);

    /// <summary>Favours the cards that nobody else can show, which forces an answer from another category.</summary>
    public static IAIDadoSheetItemEvaluator OwnOrEnvelopeCardHighestUtility { get; } = new ByRow((sheet, row) =>
        sheet.GetFlagByIndex(row, sheet.OwnPlayerIndex) == HasCard || sheet.GetFlagByIndex(row, AIDadoSheet.EnvelopePlayerIndex) == HasCard
            ? 100
            : 0);

    /// <summary>Favours the cards that are nearly tracked down.</summary>
    public static IAIDadoSheetItemEvaluator MostKnownHighestUtility { get; } =
        new ByRow((sheet, row) => WeightedShare(sheet, row, NotCard));

    /// <summary>Favours the cards of which least is known.</summary>
    public static IAIDadoSheetItemEvaluator MostUnknownHighestUtility { get; } =
        new ByRow((sheet, row) => WeightedShare(sheet, row, Unknown));

    public static IAIDadoSheetItemEvaluator CountUnknowns { get; } = new ByRow((sheet, row) => SeatsWith(sheet, row, Unknown).Count());

    private static IEnumerable<int> SeatsWith(AIDadoSheet sheet, int row, AIDadoSheetFlag flag) =>
        sheet.SeatColumns.Where(column => sheet.GetFlagByIndex(row, column) == flag);

    /// <summary>The percentage of seats with the flag. The own seat weighs 1, and each seat round the table twice the one before.</summary>
    private static int WeightedShare(AIDadoSheet sheet, int row, AIDadoSheetFlag flag)
    {
        var seats = sheet.NumPlayers - 1;
        var weight = SeatsWith(sheet, row, flag).Sum(column => 1 << ((column - sheet.OwnPlayerIndex + seats) % seats));
        return sheet.IsCardLocated(row) ? 0 : weight * 100 / ((1 << seats) - 1);
    }

    private sealed class ByRow(Func<AIDadoSheet, int, int> score) : IAIDadoSheetItemEvaluator
    {
        public int Evaluate(AIDadoSheet sheet, int itemIndex) => score(sheet, itemIndex);
    }
}
