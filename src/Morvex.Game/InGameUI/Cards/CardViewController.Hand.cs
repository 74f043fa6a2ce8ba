namespace Qor.Morvex.UI;

// The local hand: its layout, opening and closing, the reminder, and the cards that may answer a suggestion.
public sealed partial class CardViewController
{
    private const float MinTimeToNotifyHandInSec = 20f;
    private const float MaxTimeToNotifyHandInSec = 40f;
    private const int LargestEasyFan = 6;
    private const float CrowdedFanAngle = 3f;

    private readonly List<CardView> m_CardsInHand = [];
    private readonly List<CardView> m_CardsAway = [];
    private readonly List<(CardLocator FanOut, CardLocator Start)> m_Locators = [];
    private CardFanOutSet? m_Fan;
    private bool m_LocalPlayerHandVisible;
    private bool m_HandPreviouslyManuallyShown;
    private bool m_HideLocalPlayersDealtCards;
    private bool m_CanLocalHandBeDismissed = true;
    private float m_NextTimeToNotifyHand;

    /// <summary>Whether the hand has been opened and not closed since. The fan of the deal does not count.</summary>
    public bool IsHandShown { get; private set; }

    private IEnumerable<CardView> CardsToPosition => m_CardsInHand.Except(m_CardsAway);

    public static void ActivateOnHover(CardView card, bool isActive)
    {
        card.LandscapeOnHoverActiveState = isActive;
        card.OnHide();
    }

    public void ClearHand()
    {
        m_CardsInHand.ForEach(card => card.Object.Destroy());
        m_CardsInHand.Clear();
        m_CardsAway.Clear();
    }

    public void AddCardToHand(int cardId)
    {
        var card = CreateCard(hand.CardDropPoint.Position, hand.Object, cardId, faceUp: true).With(new FollowCardLocator());
        card.LocalScale = card.Require<CardAnimationNotify>().BaseScale = Vector3.Zero;
        m_CardsInHand.Add(card.Require<CardView>());
        m_Locators.Add((
            CardLocator.Create($"FanOutCardLocator[{cardId}]", hand.CardFanOutPoint),
            CardLocator.Create($"StartCardLocator[{cardId}]", hand.CardStartPoint)));
        m_LocalPlayerHandVisible = true;
        UpdateLocators();
        SendCardsHome();
    }

    /// <summary>Lays out both sets of locators, from right to left.</summary>
    public void UpdateLocators()
    {
        if (m_Fan?.Interpolate(m_LocalPlayerHand.Length, Screen.Size.X / Screen.Size.Y) is not { } fan)
        {
            return;
        }

        hand.CardFanOutPoint.LocalPosition = new Vector3(hand.FanOffset(ReachOf(fan, m_LocalPlayerHand.Length)), -fan.FanStartLocation, 0f);
        var count = m_CardsInHand.Count;
        for (var i = 0; i < count; i++)
        {
            var degrees = DegreesOf(fan, i, count);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var scale = ((fan.LandscapeScaleIncrease * i) + 1f) * fan.ScaleAdjustment * MainPlayerCardLocator.CardScaleFanOpen;
            m_Locators[i].FanOut.Pose(new Vector3(sin * fan.DistanceFromCentre, -cos * fan.DistanceFromCentre, i * 10f), degrees, scale);
            hand.PlaceInRow(m_Locators[i].Start, i, count);
        }
    }

    public void ShowHand()
    {
        if (m_LocalPlayerHandVisible)
        {
            return;
        }

        ResetNotificationTime();
        if (m_Fan is not null && !m_DealingCardsToPlayers)
        {
            m_HideLocalPlayersDealtCards = false;
            SetHandVisible(true);
        }
    }

    /// <summary>While a suggestion must be answered the hand stays open, and the cards that can answer it pulse.</summary>
    public void HideHand()
    {
        if (!m_LocalPlayerHandVisible)
        {
            return;
        }

        ResetNotificationTime();
        if (m_CanLocalHandBeDismissed)
        {
            SetHandVisible(false);
        }
        else
        {
            NotifyHand();
        }
    }

    public void ToggleHand()
    {
        if (AllCardsDealt && m_LocalPlayerHandVisible)
        {
            HideHand();
        }
        else if (AllCardsDealt)
        {
            m_HandPreviouslyManuallyShown = true;
            ShowHand();
        }
    }

    public void NotifyHand()
    {
        if (!(IsHandShown || m_HandPreviouslyManuallyShown) || !m_CanLocalHandBeDismissed)
        {
            CardsToPosition.ToList().ForEach(card => card.Object.Require<CardAnimationNotify>().Notify());
        }

        ResetNotificationTime();
    }

    public bool HasToNotify() => Clock.Time >= m_NextTimeToNotifyHand;

    public void ResetNotificationTime() =>
        m_NextTimeToNotifyHand = Clock.Time + Chance.Range(MinTimeToNotifyHandInSec, MaxTimeToNotifyHandInSec);

    /// <summary>Holds the hand open until one of these cards is played.</summary>
    public void SetClickableCards(IReadOnlyCollection<int> cardIds) => SetPlayable(cardIds);

    // A card on its way to the player whom it is shown has had its say: a press on it, as a second Space that follows the one that
    // showed it, raises no hand, and is told what the next press will do.
    private void OnUnplayableCardClicked(object? cardId)
    {
        if (cardId is int id && m_CardsAway.Exists(card => card.CardId == id))
        {
            Focus.PressedNothing();
        }
        else
        {
            ShowHand();
        }
    }

    public void ResetClickableCards() => SetPlayable(null);

    public void CanLocalHandBeClosed(bool canBeClosed) => hand.CloseButton.Active = m_CanLocalHandBeDismissed = canBeClosed;

    private static float DegreesOf(CardFanOutPositioning fan, int index, int count) =>
        (count > LargestEasyFan ? CrowdedFanAngle : fan.FanAngle) * (((count - 1) / 2f) - index);

    /// <summary>How far the outer corner of a fan's last card lies to the side of its middle.</summary>
    private static float ReachOf(CardFanOutPositioning fan, int count)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(DegreesOf(fan, 0, count)));
        var corner = ((cos * CardObjects.Width) + (sin * CardObjects.Height)) / 2f;
        return (sin * fan.DistanceFromCentre) + (corner * fan.ScaleAdjustment * MainPlayerCardLocator.CardScaleFanOpen);
    }

    private void SetPlayable(IReadOnlyCollection<int>? cardIds)
    {
        CanLocalHandBeClosed(cardIds is null);
        foreach (var card in m_CardsInHand)
        {
            card.EnablePlaymode(cardIds is not null);
            card.SetClickable(cardIds?.Contains(card.CardId) ?? true);
        }
    }

    private void SetHandVisible(bool isVisible)
    {
        m_LocalPlayerHandVisible = isVisible;
        hand.Background.Active = isVisible && m_CardsInHand.Count > 0;
        CardsToPosition.ToList().ForEach(card => ActivateOnHover(card, isVisible));
        SendCardsHome();
        if (IsHandShown != isVisible)
        {
            IsHandShown = isVisible;
            PlayOnce(Sounds.Clip(isVisible ? Sounds.ShowHand : Sounds.HideHand));
        }
    }

    private void SendCardsHome()
    {
        foreach (var card in CardsToPosition)
        {
            card.Object.Require<FollowCardLocator>().Follow(HomeOf(card));
        }
    }

    private CardLocator HomeOf(CardView card)
    {
        var (fanOut, start) = m_Locators[m_CardsInHand.Count - 1 - m_CardsInHand.IndexOf(card)];
        return m_LocalPlayerHandVisible ? fanOut : start;
    }
}
