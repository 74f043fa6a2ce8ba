/*
 * Manages an opponent's hand as a list of slots, each with a fanned and a stacked locator that its
 * card follows. AddCardToHand makes a slot and re-poses them all, and ShowHand switches every card
 * between its two locators. RemoveRandomCard lends a card out and ReturnCard puts it back by the
 * index it gave, so slots are never removed or reordered. HomeOf decides where a card belongs at
 * the moment, and IsHandShown is the state behind it.
 */
namespace Qor.Morvex.UI;

// An opponent's cards, seen from the back: stacked by the portrait, or fanned out below it.
public sealed partial class SecondaryPlayerView
{
    private const float CardFanAngleDifference = 15f;
    private const float CardDistanceFromCentre = 62f;
    private const float ClosedHandCardSize = 0.16f;
    private const float OpenHandCardSize = 0.32f;
    private const float HiddenCardSize = 0.01f;
    private const int VisibleStackDepth = 2;

    private readonly List<Slot> m_Slots = [];

    /// <summary>
    /// Counts slots rather than cards, so a card that is lent out still counts and the hand does
    /// not take another in its place.
    /// </summary>
    public int CurrentNumberOfHandCards => m_Slots.Count;

    public int TotalNumberOfHandCards { get; private set; }

    public bool IsHandShown { get; private set; }

    public void SetTotalNumberOfHandCards(int numCards)
    {
        TotalNumberOfHandCards = numCards;
        ShowHand(true);
    }

    /// <param name="dropLocation">Where the card flies in from; with none it is in its place at once.</param>
    public void AddCardToHand(SceneObject? dropLocation, SceneObject foregroundCardRoot)
    {
        var card = foregroundCardRoot.AddChild(CardObjects.OpponentCard());
        var target = card.GetOrAdd<PointerTarget>();
        target.WhenPointedAt(m_Chip.HandTip.ShowTooltip, m_Chip.HandTip.HideTooltip);
        target.Tapped += _ => OnPlayerClicked();
        var slot = new Slot(
            CardLocator.Create($"HiddenLocator[{m_Slots.Count}]", m_Chip.HandLocator),
            CardLocator.Create($"ClosedCardLocator[{m_Slots.Count}]", m_Chip.ClosedHandLocator))
        { Card = card };
        m_Slots.Add(slot);
        TintHand();
        // The fan is centred on the count, so a new card shifts all the others. The call ends in
        // ShowHand, which sets the new card following its locator; a dealt card then needs only
        // its starting pose below.
        UpdateCardLocators();
        if (dropLocation is null)
        {
            card.Require<FollowCardLocator>().TeleportAndFollow(HomeOf(slot));
        }
        else
        {
            (card.Position, card.Rotation, card.LocalScale) = (dropLocation.Position, dropLocation.Rotation, dropLocation.LocalScale);
        }
    }

    public void AddInstantAllCardsToHand(SceneObject foregroundCardRoot)
    {
        while (CurrentNumberOfHandCards < TotalNumberOfHandCards)
        {
            AddCardToHand(null, foregroundCardRoot);
        }
    }

    public void ShowHand(bool isShown)
    {
        IsHandShown = isShown;
        // Slots whose card is travelling are skipped; ReturnCard picks the right locator when it
        // comes back.
        m_Slots.ForEach(slot => slot.Card?.Require<FollowCardLocator>().Follow(HomeOf(slot)));
        m_Chip.HandTip.Retell();
    }

    public void UpdateCardLocators()
    {
        var count = m_Slots.Count;
        // On a couch host the stacked cards shrink almost to nothing, while the fan keeps its
        // size.
        var stackedSize = MainController.GameSettings.IsCouchHost() ? HiddenCardSize : ClosedHandCardSize;
        foreach (var (i, slot) in m_Slots.Index())
        {
            // Spreads the angles evenly about zero: three cards get -15, 0 and 15 degrees, two get
            // -7.5 and 7.5.
            var degrees = CardFanAngleDifference * (i - ((count - 1) / 2f));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // Places the card on a circle round the hand's locator. The first of three, at -15
            // degrees, lands near x 16, y 60, with z 30; each later card has a z 10 lower.
            slot.FanOut.Pose(new Vector3(-sin * CardDistanceFromCentre, cos * CardDistanceFromCentre, (count - i) * 10f), degrees,
                OpenHandCardSize);
            // Depth stops changing after the third card: in a hand of five, z runs 50, 40, 30, 30,
            // 30.
            slot.Closed.Pose(new Vector3(0f, 0f, (count - Math.Min(i, VisibleStackDepth)) * 10f), 0f, stackedSize);
        }

        ShowHand(IsHandShown);
    }

    /// <summary>Lends out one of the cards that are at home, leaving its slot empty; with none there, gives null and -1.</summary>
    public void RemoveRandomCard(out SceneObject? card, out int index)
    {
        (card, index) = (null, -1);
        if (m_Slots.FindAll(slot => slot.Card is not null) is [_, ..] filled)
        {
            var slot = filled[GameController.Current.Random.Next(filled.Count)];
            (card, index, slot.Card) = (slot.Card, m_Slots.IndexOf(slot), null);
        }
    }

    /// <param name="connection">Its target is replaced by the slot's locator.</param>
    public void ReturnCard(SceneObject card, int fromIndex, SplineConnection connection, float durationInSec)
    {
        // Does nothing if the slot is filled. The index must come from a RemoveRandomCard that
        // gave a card, as -1 is out of range.
        if (m_Slots[fromIndex] is { Card: null } slot)
        {
            slot.Card = card;
            // The home is looked up now, so the card lands correctly even if the hand was folded
            // or spread while it was away.
            card.Require<FollowCardLocator>().FollowSpline(connection with { Target = HomeOf(slot) }, durationInSec);
        }
    }

    private CardLocator HomeOf(Slot slot) => IsHandShown ? slot.FanOut : slot.Closed;

    private void TintHand()
    {
        // Both locators take the portrait's colour, so the cards dim with the chip in either
        // position.
        foreach (var locator in m_Slots.SelectMany(slot => (CardLocator[])[slot.FanOut, slot.Closed]))
        {
            (locator.IsTintColor, locator.TintColor) = (true, m_Chip.Portrait.Colour);
        }
    }

    private sealed record Slot(CardLocator FanOut, CardLocator Closed)
    {
        /// <summary>Null while it travels.</summary>
        public SceneObject? Card { get; set; }
    }
}
