/*
 * Visits the open answers and counts the flags of their cards to see what each still tells.
 * Visit's result dismisses an answer, while m_HasChangedSheet tells Run whether a cell was filled.
 */
using static Qor.Morvex.AI.AIDadoSheetFlag;

namespace Qor.Morvex.AI;

/// <summary>A player who showed one of three cards, and cannot hold two of them, holds the third.</summary>
public sealed class ACSISingleCardUnknownInCardSet : IAIDadoSheetInference, IAIDadoSheetCardSetVisitor
{
    public const string Name = "Single Unknown in Card Set";

    private bool m_HasChangedSheet;

    public bool Run(AIDadoSheet sheet)
    {
        m_HasChangedSheet = false;
        sheet.VisitCardSets(this);
        return m_HasChangedSheet;
    }

    public bool Visit(AIDadoSheet sheet, AIDadoSheetItem[] cards, int owningPlayerIndex)
    {
        // A card known to be held already explains the answer, so nothing follows for the others.
        if (cards.CountFlags(HasCard) > 0)
        {
            return true;
        }

        var candidates = cards.CountFlags(Unknown);
        if (candidates == 1)
        {
            sheet.SetFlagByIndex(cards.GetFirstItemIndexWithFlag(Unknown), owningPlayerIndex, HasCard);
            m_HasChangedSheet = true;
        }

        // Two or three unknowns keep the answer open for a later pass.
        return candidates <= 1;
    }
}
