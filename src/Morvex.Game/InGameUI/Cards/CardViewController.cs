/*
 * Steps through the start of a game in phases, driven by OnFrame: the set-up runs until it waits
 * for cards, cards then go out one at a time, and after a short delay FinishDealing closes the
 * deal and sends OnDealingFinished. Both StartDealing methods go through InitiateCardDealing,
 * which resets the counters and takes a copy of the local hand. IsSetupComplete,
 * m_DealingCardsToPlayers and m_DelayToFinishDealing decide which phase a frame belongs to.
 */
namespace Qor.Morvex.UI;

/// <summary>
/// The card layer of the table. This file runs the set-up and the deal, which hold up the start of the game until they have been seen;
/// the local hand and the cards' travels each have their own.
/// </summary>
public sealed partial class CardViewController(
    MainPlayerCardLocator hand, CardSetupViewController setup, CardFanOutSet openHand, CardFanOutSet dealingHand) : Component
{
    private const int CardsToDeal = 18;
    private const int DefaultCardId = 1001;
    private const float TimeBetweenCardsDealtInSec = 0.1f;

    private CardDealingType m_TypeOfCardDealing;
    private int[] m_LocalPlayerHand = [];
    private int[] m_PlayerSequence = [];
    /// <summary>
    /// Counts turns without wrapping; DealNextCard reduces it to a seat.
    /// </summary>
    private int m_PlayerIndexToDealCardTo;
    private int m_NumOfTotalCardsToDeal;
    private int m_NumOfTotalDealtCards;
    private bool m_DealingCardsToPlayers;
    private float m_NextTimeToDealCard;
    /// <summary>
    /// Null while no countdown runs. Subtracting from null gives null, and null &lt;= 0 is false,
    /// so OnFrame can count down without a check of its own.
    /// </summary>
    private float? m_DelayToFinishDealing;

    private enum CardDealingType
    {
        ToLocalOnly,
        ToAllPlayers,
    }

    /// <summary>
    /// Starts true, so a game that never shows the set-up goes straight past that branch of
    /// OnFrame.
    /// </summary>
    public bool IsSetupComplete { get; private set; } = true;

    public bool AllCardsDealt { get; private set; }

    public CardSetupViewController.SetupState SetupState => setup.State;

    private static GameController Game => GameController.Current;

    /// <summary>
    /// Looked up on first use, and again on each later use for as long as the search finds nothing.
    /// </summary>
    private SecondaryPlayerHUDController? Opponents => field ??= MainController.UI.FindUI<SecondaryPlayerHUDController>();

    public void ShowGameSetupSequence()
    {
        setup.ShowGameSetupSequence();
        IsSetupComplete = false;
    }

    public void OnTestButton() => ShowGameSetupSequence();

    public void StartDealingCardsToAllPlayers()
    {
        InitiateCardDealing(CardDealingType.ToAllPlayers, dealingHand);
        m_NumOfTotalCardsToDeal = CardsToDeal;
    }

    /// <summary>For a continued game, whose opponents have their hands at once.</summary>
    public void StartDealingCardsToLocalPlayerOnly()
    {
        InitiateCardDealing(CardDealingType.ToLocalOnly, openHand);
        // Has to follow InitiateCardDealing, which is what fills m_LocalPlayerHand.
        m_NumOfTotalCardsToDeal = m_LocalPlayerHand.Length;
        AddInstantlyAllSecondaryHandCards();
    }

    public void AddInstantlyAllSecondaryHandCards() => Opponents?.AddInstantlyAllCardsToPlayers();

    /// <returns>False when the hand was complete already.</returns>
    public bool DealNextLocalHandCard()
    {
        if (m_CardsInHand.Count == m_LocalPlayerHand.Length)
        {
            return false;
        }

        // The number of cards held doubles as the index of the next one: with three in hand, the
        // card at index 3 of the sorted hand is added.
        AddCardToHand(m_LocalPlayerHand[m_CardsInHand.Count]);
        return CountDealtCard();
    }

    /// <returns>False when the hand was complete already.</returns>
    public bool DealNextSecondaryPlayerHandCard(int playerId) => Opponents?.DealCardsToPlayer(playerId) == true && CountDealtCard();

    /// <summary>
    /// Ends the dealing phase and starts the countdown to FinishDealing, which is longer after a
    /// deal to the whole table.
    /// </summary>
    public void OnAllCardsDealt()
    {
        (m_DealingCardsToPlayers, m_HideLocalPlayersDealtCards) = (false, true);
        m_DelayToFinishDealing = m_TypeOfCardDealing == CardDealingType.ToLocalOnly ? 1f : 1.5f;
    }

    public Widget CreateCard(Vector3 position, SceneObject parent, int cardId, bool faceUp)
    {
        cardId = cardId == 0 ? DefaultCardId : cardId;
        var card = parent.AddChild(CardObjects.Card().Named($"Card_{cardId}").Giving(out CardView view));
        // Turning the view up has no visible effect until it has metadata; SetCardMetaData then
        // refreshes the face, so the side asked for here is applied.
        view.SetFaceUp(faceUp);
        view.SetCardMetaData(Game.cardController.GetMetaDataForId(cardId));
        card.Position = position;
        // BaseScale must be set too, because CardAnimationNotify rewrites LocalScale from it in
        // every late frame.
        card.LocalScale = card.Require<CardAnimationNotify>().BaseScale = new Vector3(0.25f);
        return card;
    }

    protected override void OnCreate()
    {
        hand.OnDismiss += HideHand;
        hand.Resized += UpdateLocators;
        this.Listen(GameEvents.OnUnplayableCardClicked, OnUnplayableCardClicked);
        this.Listen(GameEvents.GameContinued, StartDealingCardsToLocalPlayerOnly);
        ResetNotificationTime();
    }

    protected override void OnFrame()
    {
        if (!IsSetupComplete)
        {
            setup.UpdateSetupState();
            // The frame that completes the set-up still returns below, so dealing begins on the
            // next frame at the earliest.
            IsSetupComplete = setup.State == CardSetupViewController.SetupState.WaitForCardsDealt;
            return;
        }

        if (m_DealingCardsToPlayers)
        {
            UpdateDealing();
        }
        else if ((m_DelayToFinishDealing -= Clock.Delta) <= 0f)
        {
            FinishDealing();
        }

        if (HasToNotify())
        {
            NotifyHand();
        }
    }

    private void InitiateCardDealing(CardDealingType type, CardFanOutSet fan)
    {
        ClearHand();
        // Sorted once here, so that the cards are dealt into the hand in ascending order of id.
        m_LocalPlayerHand = [.. Game.GameData.GetPlayerHand(MainController.GameSettings.GetLocalPlayerId()).Order()];
        m_PlayerSequence = Game.GameData.GetPlayerSequence();
        (m_TypeOfCardDealing, m_Fan, m_PlayerIndexToDealCardTo, m_NumOfTotalDealtCards) = (type, fan, 0, 0);
        m_DealingCardsToPlayers = true;
        Opponents?.StartDealCardsToPlayers();
    }

    private void UpdateDealing()
    {
        if (Clock.Time >= m_NextTimeToDealCard)
        {
            // Counted from now and not from the last due time, so a slow frame delays the rest of
            // the deal instead of being caught up. If 18 cards go out, the last leaves after about
            // 1.7 s, and the attempt that finds a complete hand follows 0.1 s later.
            m_NextTimeToDealCard = Clock.Time + TimeBetweenCardsDealtInSec;
            if (!DealNextCard())
            {
                OnAllCardsDealt();
            }
        }

        // Also runs in the frame that ends the deal, so the set-up sees the final count. Nine
        // cards out of 18 give 0.5.
        setup.DealingProgress = Maths.InverseLerp(0f, m_NumOfTotalCardsToDeal, m_NumOfTotalDealtCards);
        setup.UpdateSetupState();
    }

    // The first seats have the fuller hands, so the first complete hand means that every card is out.
    private bool DealNextCard()
    {
        if (m_TypeOfCardDealing == CardDealingType.ToLocalOnly)
        {
            return DealNextLocalHandCard();
        }

        // Goes round the seats, whose list must not be empty. With four players and 18 cards,
        // turns 0 to 17 give the first two seats five cards and the others four; turn 18 falls to
        // the third seat, which is full, and so ends the deal.
        var playerId = m_PlayerSequence[m_PlayerIndexToDealCardTo++ % m_PlayerSequence.Length];
        return playerId == MainController.GameSettings.GetLocalPlayerId()
            ? DealNextLocalHandCard()
            : DealNextSecondaryPlayerHandCard(playerId);
    }

    /// <summary>
    /// Called only once a card has been handed out. It returns true so that both dealing methods
    /// can pass its result on as their own.
    /// </summary>
    private bool CountDealtCard()
    {
        m_NumOfTotalDealtCards++;
        PlayOnce(Sounds.Clip(Sounds.HideHand));
        return true;
    }

    // A player who has reopened the hand keeps it open, but the deal ends all the same.
    private void FinishDealing()
    {
        (m_DelayToFinishDealing, AllCardsDealt) = (null, true);
        if (m_HideLocalPlayersDealtCards)
        {
            HideHand();
        }

        Opponents?.ShowSecondaryPlayerHands(false);
        // The deal may have used the tighter dealing fan, so the locators are laid out again for
        // the open one.
        m_Fan = openHand;
        UpdateLocators();
        // Sent last, so that listeners find AllCardsDealt set and the hand laid out.
        MainController.EventManager.SendEvent(GameEvents.OnDealingFinished);
    }
}
