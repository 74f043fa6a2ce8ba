using static Qor.Morvex.AI.AIDadoSheetFlag;

namespace Qor.Morvex.AI;

/// <summary>A player who showed one of three cards, and cannot hold two of them, holds the third.</summary>
public sealed class ACSISingleCardUnknownInCardSet : IAIDadoSheetInference
{
    public const string Name = "Single Unknown in Card Set";

    public bool Run(AIDadoSheet sheet)
    {
        var changed = false;
        sheet.VisitCardSets((cards, column) =>
        {
            if (cards.CountFlags(HasCard) > 0)
            {
                return true;
            }

            var candidates = cards.CountFlags(Unknown);
            if (candidates == 1)
            {
                sheet.SetFlagByIndex(cards.GetFirstItemIndexWithFlag(Unknown), column, HasCard);
                changed = true;
            }

            return candidates <= 1;
        });
        return changed;
    }
}
