/*
 * Flies a card object borrowed from the holder's portrait to the view's locator, then swaps it for
 * the view's own revealed card. FetchCardFrom then waits for Continue, sends the object back and
 * calls ExitState.
 */
using Direction = Qor.Morvex.UI.SplineConnection.Direction;

namespace Qor.Morvex.UI;

// The card's way from its holder's portrait to the middle of the enquirer's screen, and back.
public sealed partial class RevealSuggestionCardUI
{
    private const float TravelSeconds = 0.5f;

    /// <summary>
    /// Null when nothing is on loan. The index is kept so that ReturnCard gets the place the card
    /// was taken from.
    /// </summary>
    private (SecondaryPlayerView Holder, SceneObject Card, int Index)? m_Borrowed;

    private IEnumerable<Wait> FetchCardFrom(int holderId)
    {
        yield return Wait.NextFrame;
        Game.cardViewController.PlayRandomShuffleSound();

        // A holder with no card object to lend still shows the card; it only does not fly.
        if (MainController.UI.FindUI<SecondaryPlayerHUDController>()?.GetPlayerViewByPlayerId(holderId) is { } holder)
        {
            holder.RemoveRandomCard(out var card, out var index);
            if (card is not null)
            {
                m_Borrowed = (holder, card, index);
                var follower = card.Require<FollowCardLocator>();
                follower.FollowSpline(new SplineConnection(Direction.Up, 200f, Direction.Down, 100f, m_View.Locator), TravelSeconds);
                yield return Wait.Until(() => follower.IsAtTarget);
                card.Active = false;
            }
        }

        m_View.Card.Active = true;
        yield return Wait.Until(() => m_bButtonPressed);
        ReturnTravellingCard();
        // Matches the flight time of the returning card, so the screen does not close under it.
        yield return Wait.Seconds(TravelSeconds);
        ExitState();
    }

    private void ReturnTravellingCard()
    {
        m_View.Card.Active = false;
        // The pattern fails on null, and the loan is cleared below, so a repeated call from Hide
        // or ExitState returns nothing twice.
        if (m_Borrowed is var (holder, card, index))
        {
            (m_Borrowed, card.Active) = (null, true);
            Game.cardViewController.PlayRandomShuffleSound();
            holder.ReturnCard(card, index, new SplineConnection(Direction.Down, 100f, Direction.Up, 100f, null), TravelSeconds);
        }
    }
}
