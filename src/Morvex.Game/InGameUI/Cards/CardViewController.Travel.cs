/*
 * Lends a card to an opponent's seat for a moment and brings it back. Each public method starts a
 * routine, one for a card of the local hand, the other for a random card of another opponent. Both
 * routines send the card's FollowCardLocator along a curve, wait for IsAtTarget, pause and then
 * start the flight home, with IsBusy raised meanwhile.
 */
using Side = Qor.Morvex.UI.SplineConnection.Direction;

namespace Qor.Morvex.UI;

// A card's way to the player whom it is shown to, and back.
public sealed partial class CardViewController
{
    private const float DurationRevealSuggestionCardInSec = 0.5f;

    /// <summary>From the start of a card's travel until it sets out for home.</summary>
    public bool IsBusy { get; private set; }

    public void ShowLocalHandCardToSecondaryPlayer(int cardId, int playerId)
    {
        // Without an opponents' controller, a view for that player or a card of that id in
        // CardsToPosition, nothing starts.
        if (Opponents?.GetPlayerViewByPlayerId(playerId) is { } taker
            && CardsToPosition.FirstOrDefault(each => each.CardId == cardId) is { } card)
        {
            StartRoutine(LendLocalCard(card, taker));
        }
    }

    /// <summary>Any of the giver's cards stands in for the one shown, which this device must not give away.</summary>
    public void ShowCardSecondaryToSecondaryPlayer(SecondaryPlayerView giver, SecondaryPlayerView taker) =>
        StartRoutine(LendOpponentCard(giver, taker));

    private IEnumerable<Wait> LendLocalCard(CardView card, SecondaryPlayerView taker)
    {
        IsBusy = true;
        m_CardsAway.Add(card);
        if (Focus.Current?.Object.GetAbove<CardView>() == card)
        {
            FocusHold.Withhold();
        }

        var follower = card.Object.Require<FollowCardLocator>();
        Fly(new SplineConnection(Side.Down, 200f, Side.Up, 300f, taker.ShowLocalCardLocator), faceUp: false);
        // FollowSpline has just lowered IsAtTarget, so this wait can't pass on the card's earlier
        // rest in the hand.
        yield return Wait.Until(() => follower.IsAtTarget);
        yield return Wait.Seconds(1f);

        m_CardsAway.Remove(card);
        Fly(new SplineConnection(Side.Up, 150f, Side.Up, 200f, HomeOf(card)), faceUp: true);
        IsBusy = false;

        void Fly(SplineConnection connection, bool faceUp)
        {
            follower.FollowSpline(connection, DurationRevealSuggestionCardInSec);
            card.SetFaceUp(faceUp);
            PlayRandomShuffleSound();
        }
    }

    private IEnumerable<Wait> LendOpponentCard(SecondaryPlayerView giver, SecondaryPlayerView taker)
    {
        PlayRandomShuffleSound();
        giver.RemoveRandomCard(out var card, out var index);
        // With no card to lend, the routine ends before IsBusy is raised, because nothing after
        // this point would run to lower it.
        if (card is null)
        {
            yield break;
        }

        IsBusy = true;
        var follower = card.Require<FollowCardLocator>();
        follower.FollowSpline(new SplineConnection(Side.Up, 600f, Side.Down, 300f, taker.ShowCardLocator),
            DurationRevealSuggestionCardInSec);
        yield return Wait.Until(() => follower.IsAtTarget);
        yield return Wait.Seconds(2f);

        PlayRandomShuffleSound();
        // Directions and weights are those of the way out with the ends swapped, and index goes
        // back to the giver along with the card.
        giver.ReturnCard(card, index, new SplineConnection(Side.Down, 300f, Side.Up, 600f, null), DurationRevealSuggestionCardInSec);
        IsBusy = false;
    }
}
