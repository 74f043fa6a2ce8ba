/*
 * Counts down from the size of a seat's hand, once for each card ticked in its column, and crosses
 * out the unknown cells if the count ends at 0. Run must reset m_UnseenCards before each column's
 * visit.
 */
namespace Qor.Morvex.AI;

/// <summary>A player whose whole hand is known holds nothing else.</summary>
public sealed class ACSIAllCardsOfPlayerKnown : IAIDadoSheetInference, IAIDadoSheetVisitor
{
    public const string Name = "All Cards Of Player";

    private int m_UnseenCards;

    public bool Run(AIDadoSheet sheet) => sheet.SeatColumns.RunAll(column =>
    {
        m_UnseenCards = sheet.GameData.GetPlayerHand(sheet.GetPlayerIdOfIndex(column)).Length;
        sheet.VisitItemsOfPlayer(this, column);
        return m_UnseenCards == 0 && sheet.Column(column).FlagUnknowns(AIDadoSheetFlag.NotCard);
    });

    public bool Visit(AIDadoSheet sheet, int cardIndex, int playerIndex, AIDadoSheetFlag flag)
    {
        // With a hand of 3, the third tick gives 0 and a fourth gives -1: the sheet contradicts
        // the game.
        if (flag == AIDadoSheetFlag.HasCard && --m_UnseenCards < 0)
        {
            throw new InvalidScriptException(
                "[ACSIPlayerCardsKnown] Invalid DadoSheet for AI detected!More cards ticked, but player has less cards in total.");
        }

        return true;
    }
}
