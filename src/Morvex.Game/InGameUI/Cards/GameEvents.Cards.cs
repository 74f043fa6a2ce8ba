/*
 * Names the events that report a finished deal and clicks on cards.
 */
namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string OnDealingFinished = "OnDealingFinished";

    // Each with the card's id.
    public const string OnCardClicked = "OnCardClicked";
    public const string OnUnplayableCardClicked = "OnUnplayableCardClicked";
}
