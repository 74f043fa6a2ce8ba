/*
 * Runs the card stage of the reveal, from the envelope rising to the verdict, as a chain of
 * animation events. OpenEnvelope starts the envelope, its event sends the cards out, and
 * OnCardsExitEnvelopeComplete decides whether they are turned by the player, by a timer, all at
 * once or not at all. Every turn goes through OnCardButtonPressed, and m_CardShown records what
 * still has to be turned. AfterTheCards then announces the verdict, sets State for an online game
 * and presses OK itself, which leads to the outcome. After another player's wrong accusation
 * online, the cards first go back into the envelope, and its last event calls DoMPReveal.
 */
namespace Qor.Morvex.UI;

// The envelope's three cards: out, over and, after another player's mistake, back in unseen.
public sealed partial class RevealAccusationUI
{
    private const float AITimeToWait = 0.5f;
    private const float VerdictDelay = 0.75f;
    private const float ContinueDelay = 3f;

    /// <summary>
    /// True for a card that has been turned or must not be. It is set at the press, before the flip
    /// animation has finished.
    /// </summary>
    private readonly bool[] m_CardShown = new bool[3];
    private AIState m_AIState;
    private float m_AIWaitTime;
    private bool m_AreCardsOut;
    private bool m_AllCardFlipsComplete;

    /// <summary>The card that the screen turns by itself next.</summary>
    public enum AIState
    {
        eIdle,
        eCard1,
        eCard2,
        eCard3,
    }

    private EnvelopeCard[] Cards => m_View.Cards;

    /// <summary>
    /// In a solo game the local accuser turns the cards by hand; in all other cases the timer or
    /// the couch host does it.
    /// </summary>
    private bool TurnsCardsItself => !m_AccuserIsLocalPlayer || Settings.IsOnlineMultiplayerGame;

    /// <summary>Only the accuser may learn the solution from a wrong accusation.</summary>
    private bool KeepsCardsSecret => !m_AccuserIsLocalPlayer && !m_AccusationIsCorrect;

    public void OnCardButtonPressed(int index)
    {
        // Clicks, the timer and the couch host all arrive here, so this test makes early and
        // repeated presses harmless.
        if (m_AreCardsOut && !m_CardShown[index])
        {
            m_CardShown[index] = true;
            Cards[index].Animator.SetBool(EnvelopeCard.Flip, true);
            PlayClip(IsCardCorrect(index) ? Sounds.CardRevealPositive : Sounds.CardRevealNegative);
        }
    }

    /// <summary>A suspect's regional twin counts as the same card.</summary>
    public static bool CheckSuspectEnvelopeContains(int envelopeCard, int cardId)
    {
        // This branch just logs; the answer comes from AreSame below, which takes the twin into
        // account by itself.
        if (envelopeCard != cardId && CardTwins.TwinOf(cardId) is { } twin)
        {
            Log.Error($"CheckSuspectEnvelopeContains No card with id {cardId}");
            Log.Error($"Trying with {twin}");
        }

        return CardTwins.AreSame(cardId, envelopeCard);
    }

    protected override void OnCreate()
    {
        this.Listen(GameEvents.OnEnvelopeRevealComplete, OnEnvelopeRevealComplete);
        this.Listen(GameEvents.OnCardsExitEnvelopeComplete, OnCardsExitEnvelopeComplete);
        this.Listen(GameEvents.OnEnvelopeRevealFAComplete, () => SetOnCards(EnvelopeCard.EnterEnvelope, true));
        this.Listen(GameEvents.OnCardsEnterEnvelopeComplete, OnCardsEnterEnvelopeComplete);
        this.Listen(GameEvents.OnEnvelopeRevealFAHidden, DoMPReveal);
        foreach (var index in Enumerable.Range(0, Cards.Length))
        {
            this.Listen(GameEvents.OnEnvelopeCardClicked(index), () => OnCardButtonPressed(index));
            this.Listen(GameEvents.OnCardFlipped(index), () => OnCardFlipped(index));
            this.Listen(GameEvents.OnCardFlipComplete(index), () => OnCardFlipComplete(index));
        }
    }

    private static MorvexCardMetaData? InEnvelope(MorvexCardCategory category) =>
        Game.cardController.GetMetaDataForId(Game.GameData.GetMurderEnvelope()[(int)category]);

    private int EnvelopeCardId(int index) => Game.GameData.GetMurderEnvelope()[(int)Cards[index].Category];

    private int AccusedCardId(int index) => Game.GameData.GetAsInt(Cards[index].AccusedKey);

    private bool IsCardCorrect(int index) => CardTwins.AreSame(EnvelopeCardId(index), AccusedCardId(index));

    private void OpenEnvelope(MorvexCardMetaData?[] accused)
    {
        (m_AIState, m_AreCardsOut, m_AllCardFlipsComplete) = (AIState.eIdle, false, false);
        // For a secret solution every card starts as already shown, so no press can turn one and
        // no card wiggles.
        Array.Fill(m_CardShown, KeepsCardsSecret);
        m_View.SetUp(accused);
        HideAllResultMarkers();
        m_View.Envelope.SetBool(EnvelopeView.RevealEnvelope, true);
        MainController.SFX?.PlaySFX(Sounds.Envelope);
    }

    private void OnEnvelopeRevealComplete() => SetOnCards(EnvelopeCard.ExitEnvelope, true);

    private void OnCardsExitEnvelopeComplete()
    {
        m_AreCardsOut = true;
        // Clearing the flag now, and not sooner, keeps the envelope in place until the cards have
        // left it.
        m_View.Envelope.SetBool(EnvelopeView.RevealEnvelope, false);
        if (m_AccuserIsLocalPlayer && !Settings.IsCompanionApp)
        {
            Game.FTUEHandController?.ShowFTUEHand(Hands.Accuse);
        }

        // With a secret solution no card will flip, so no flip event would ever end this stage; it
        // is ended directly.
        if (KeepsCardsSecret)
        {
            OnAllCardsFlipped();
        }
        else if (Settings.IsCouchHost())
        {
            Array.ForEach([0, 1, 2], OnCardButtonPressed);
        }
        else if (TurnsCardsItself)
        {
            (m_AIState, m_AIWaitTime) = (AIState.eCard1, 0f);
        }
        else
        {
            m_View.Heading.ShowTerm(Terms.EnvelopeTurnCards);
        }
    }

    private void OnCardsEnterEnvelopeComplete()
    {
        // Lets the envelope go from Return to Close, and the event at the end of that clip calls
        // DoMPReveal.
        m_View.Envelope.SetBool(EnvelopeView.RevealEnvelopeFailedAccusation, false);
        SetOnCards(EnvelopeCard.ExitEnvelope, false);
    }

    private void OnCardFlipped(int index)
    {
        Cards[index].ShowFace(InEnvelope(Cards[index].Category));
        Game.FTUEHandController?.HideFTUEHand();
        // The next card is timed from the moment this one shows its face. After card 0 the first
        // unshown index is 1, and eCard1 + 1 is eCard2; when all are shown IndexOf gives -1, the
        // pattern fails and the timer stays idle.
        if (TurnsCardsItself && Array.IndexOf(m_CardShown, false) is >= 0 and var next)
        {
            (m_AIState, m_AIWaitTime) = (AIState.eCard1 + next, 0f);
        }
    }

    private void OnCardFlipComplete(int index)
    {
        Cards[index].ShowResultMarker(CheckSuspectEnvelopeContains(EnvelopeCardId(index), AccusedCardId(index)));
        // A couch host turns all three cards together, so each of their completions passes this
        // test; the flag in OnAllCardsFlipped lets the first one through.
        if (!m_CardShown.Contains(false))
        {
            OnAllCardsFlipped();
        }
    }

    private void TurnNextCardWhenDue()
    {
        if (m_AIState != AIState.eIdle && (m_AIWaitTime += Clock.Delta) > AITimeToWait)
        {
            // Subtracting eCard1 turns the state back into an index, so eCard3 gives 2. The state
            // then rests at eIdle until OnCardFlipped picks another card.
            OnCardButtonPressed(m_AIState - AIState.eCard1);
            m_AIState = AIState.eIdle;
        }
    }

    private void HintAtNextCard()
    {
        var next = Array.IndexOf(m_CardShown, false);
        for (var i = 0; i < Cards.Length; i++)
        {
            // When no card is left, next is -1 and matches no index, so all the wiggling stops.
            Cards[i].Animator.SetBool(EnvelopeCard.IsWiggling, i == next);
            Cards[i].CanBeTurned = m_AreCardsOut && !m_CardShown[i] && !TurnsCardsItself;
        }
    }

    private void HideAllResultMarkers() => Array.ForEach(Cards, card => card.HideResultMarker());

    private void SetOnCards(string flag, bool value) => Array.ForEach(Cards, card => card.Animator.SetBool(flag, value));

    private void OnAllCardsFlipped()
    {
        if (!m_AllCardFlipsComplete)
        {
            m_AllCardFlipsComplete = true;
            StartRoutine(AfterTheCards());
        }
    }

    /// <summary>
    /// The verdict comes 0.75 seconds after the last flip, and OK is pressed 3 seconds later. What
    /// that press does depends on State: an online game sets it here, while a solo game stays in
    /// eReveal and so goes on to DoSPReveal.
    /// </summary>
    private IEnumerable<Wait> AfterTheCards()
    {
        yield return Wait.Seconds(VerdictDelay);
        m_View.Heading.ShowTerm(m_AccusationIsCorrect ? Terms.EnvelopeMatch : Terms.EnvelopeNoMatch);
        if (Settings.IsOnlineMultiplayerGame)
        {
            State = KeepsCardsSecret ? RevealState.eReturnCardsToEnvelope : RevealState.eMPReveal;
        }
        else
        {
            ReactInSoloGame();
        }

        MainController.Music?.FadeOut();
        yield return Wait.Seconds(ContinueDelay);
        OnOKButton();
    }
}
