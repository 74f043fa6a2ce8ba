/*
 * Runs the reveal from Show to OnContinue. Begin resets the state of the last reveal, and Show
 * then fills the view with an answer or a verdict and, for the enquirer, starts the card's flight
 * and enters the card on the sheet. OnFrame works out whether Continue may be pressed, prompts
 * once, and lets watchers leave without a press. The button, the card routine and the timer all
 * finish in ExitState.
 */
namespace Qor.Morvex.UI;

/// <summary>The last step of a suggestion: the enquirer sees the card, the others learn that one was shown, and all press on.</summary>
public sealed partial class RevealSuggestionCardUI : Component
{
    // The canvas states.
    public const string Normal = "None";
    public const string Prevented = "Player was prevented to see the card";

    private const string WaitingBubbleTag = "WaitingBubble";
    private const float TimeOutDelay = 1f;

    private readonly RevealSuggestionCardView m_View;
    private RevealSuggestionCardUIData m_SuggestionData;
    private InfoPopUpOneLiner? m_InfoPopUp;
    /// <summary>
    /// True only where the local player asked and a card was shown. Continue then needs the card
    /// revealed and has to wait for its return.
    /// </summary>
    private bool m_bDisplayingCard;
    private bool m_bNobodyCanHelp;
    private bool m_bBoosterActive;
    /// <summary>
    /// True from Begin until ExitState or Hide, so that a timer event outside that span is ignored.
    /// </summary>
    private bool m_bRunning;
    private bool m_bButtonPressed;
    private bool m_HasPrompted;
    private bool m_HasContinued;

    /// <summary>
    /// A static flag outlives the screen object, so it is also cleared when the runtime stops.
    /// </summary>
    static RevealSuggestionCardUI() => Runtime.Stopped += () => HadNoResponse = false;

    public RevealSuggestionCardUI() => m_View = new RevealSuggestionCardView(this);

    /// <summary>Raised once in each reveal, when this device is done with it.</summary>
    public event Callback? OnContinue;

    /// <summary>Whether one of the local player's suggestions in this game went unanswered.</summary>
    public static bool HadNoResponse { get; set; }

    public Widget Root => m_View.Root;

    public string State { get => m_View.States.State; set => m_View.States.State = value; }

    /// <summary>
    /// Opens the way to Continue while a card is on display. DelayContinueButtonActivation can set
    /// it without a card being turned.
    /// </summary>
    public bool CardRevealedAlready { get; private set; }

    public bool IsWaitingForLocalPlayerAction => Stage.FindByTag(WaitingBubbleTag).Count == 0;

    private static GameController Game => GameController.Current;

    private static GameSettings Settings => MainController.GameSettings;

    private static IEventManager Events => MainController.EventManager;

    private static bool IsEnquirer => Settings.IsLocalPlayerIDCurrentPlayer();

    public void Show(RevealSuggestionCardUIData data)
    {
        if (Settings.TimersActive)
        {
            ActionTimer.SendActivateTimerEvent(ActionTimer.ActionPhaseName.None, ActionType.RevealSuggestedCard);
            CoroutineExecutor.Instance.StartRoutine(ReleaseAITimers());
        }

        // Has to come before the flags below are set, because it clears them all.
        Begin(data, Normal);
        if (data.Revealing is not { } card)
        {
            m_bNobodyCanHelp = true;
            var verdict = data.IsDisplayCard ? Terms.NobodyCanHelpYou : Terms.NobodyCanHelpOther;
            m_View.ShowNoAnswer(verdict);
            m_InfoPopUp?.Announce(verdict);
        }
        else
        {
            var holderId = Game.GameData.GetPlayerIdHoldingCard(card.m_Id);
            m_View.ShowAnswer(card, holderId, Game.CurrentPlayerId, data.IsDisplayCard);
            if (!IsEnquirer && !Game.GameData.IsCardInPlayersHand(Settings.GetLocalPlayerId(), card.m_Id))
            {
                Events.SendEvent(GameEvents.EnableReveal, true);
            }

            // The assignment is intended: it stores the flag and tests it.
            if (m_bDisplayingCard = data.IsDisplayCard)
            {
                StartRoutine(FetchCardFrom(holderId));
            }
        }

        if (IsEnquirer)
        {
            MainController.VibrateLocalDevice();
            if (m_bDisplayingCard)
            {
                Game.FTUEHandController?.ShowFTUEHand(Hands.Show);
                // Paints the face at once, but the card itself stays hidden until FetchCardFrom
                // switches it on after the flight.
                OnRevealCard();
            }
        }
    }

    /// <summary>
    /// The default data has no card and IsDisplayCard false, so OnRevealCard does nothing and
    /// Continue does not wait for a reveal.
    /// </summary>
    public void ShowRevealPrevented() => Begin(default, Prevented);

    public void Hide()
    {
        ReturnTravellingCard();
        (Object.Active, CardRevealedAlready, m_bDisplayingCard, m_bRunning, m_View.Face.IsFaceUp) = (false, false, false, false, false);
        m_InfoPopUp?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
    }

    /// <summary>
    /// Turns the card up for the enquirer and enters it on their sheet. Nothing is saved: a game left now continues from the turn's
    /// start, before the card was seen.
    /// </summary>
    public void OnRevealCard()
    {
        // Both Show and the timer call this. The card must be entered once, and only on the
        // enquirer's device.
        if (CardRevealedAlready || m_SuggestionData is not { IsDisplayCard: true, Revealing: { } card })
        {
            return;
        }

        CardRevealedAlready = true;
        CardToSelectUI.Paint(m_View.Face, card);
        MainController.SFX?.PlaySFX(Sounds.CardReveal);
        Game.FTUEHandController?.HideFTUEHand();
        Game.dadoSheetController?.OnGameInformationAdded(Game.GameData.GetPlayerIdHoldingCard(card.m_Id), Game.CurrentPlayerId, card.m_Id,
            true);
    }

    /// <summary>
    /// Sets the flag without painting or recording a card, which is enough for OnFrame to allow
    /// Continue.
    /// </summary>
    public void DelayContinueButtonActivation() => After(2f, () => CardRevealedAlready = true);

    protected override void OnCreate()
    {
        ListenWhileShown(GameEvents.BoosterMenuPressed, _ => m_InfoPopUp?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear));
        ListenWhileShown(GameEvents.BoosterActive, payload => SetBoosterActive(payload is true));
        ListenWhileShown(GameEvents.ActionTimerRanOut, _ => OnTimerRanOut());
        ListenWhileShown(GameEvents.FTUENoThanksPressed, _ => OnNoThanksPressed());
        // Unlike the others, this one also listens while the screen is hidden, so the hint is not
        // lost between reveals.
        this.Listen(GameEvents.FTUEHintPeekTriggerAfterTurn, () => m_TriggerHintPeek = true);
    }

    protected override void OnFrame()
    {
        if (m_FTUEState != STATE.eNone)
        {
            return;
        }

        // An onlooker has no card on display and can go on as soon as no booster or hand animation
        // is in the way; the enquirer also needs CardRevealedAlready.
        var canContinue = !m_HasContinued && !m_bBoosterActive && !Game.cardViewController.IsBusy
            && (CardRevealedAlready || !m_bDisplayingCard);
        if (canContinue)
        {
            Game.GetPlayerById(Game.CurrentPlayerId)?.CheckWarningBooster();
            // With no local player (-1), or one who is out, nobody is there to press, so the
            // screen leaves by itself.
            if (Settings.GetLocalPlayerId() is var localId && (localId == -1 || Game.IsPlayerOut(localId)))
            {
                // A watcher gets no prompt to replace the notice of who is choosing a card.
                if (Settings.IsOnlineMultiplayerGame && !m_bNobodyCanHelp)
                {
                    m_InfoPopUp?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
                }

                ExitState();
                return;
            }

            Prompt();
        }

        m_View.ContinueButton.Active = canContinue;
        if (Settings.IsCompanionApp)
        {
            MainController.SFX?.PlayCompanionAppWaitingSound(canContinue && IsWaitingForLocalPlayerAction);
        }
    }

    protected override void OnDisable()
    {
        // OnFrame no longer runs to switch the sound off, so it is done here.
        if (Settings.IsCompanionApp)
        {
            MainController.SFX?.PlayCompanionAppWaitingSound(false);
        }
    }

    protected override void OnDestroy() => HadNoResponse = false;

    private static IEnumerable<Wait> ReleaseAITimers()
    {
        foreach (var seat in Settings.GetPlayerInfoList().FindAll(seat => seat.Type == PlayerInfo.PlayerType.AI))
        {
            // The waits add up: with three AI seats the last timer ends 1.5 to 3 seconds after the
            // start.
            yield return Wait.Seconds(Chance.Range(0.5f, 1f));
            Events.SendEvent(GameEvents.ActionTimerEnd, seat.PlayerId);
        }
    }

    /// <summary>
    /// The listener stays registered throughout, and events that come while the component is not
    /// awake are dropped.
    /// </summary>
    private void ListenWhileShown(string eventName, Action<object?> listener) => this.Listen(eventName, payload =>
    {
        if (IsAwake)
        {
            listener(payload);
        }
    });

    private void Begin(RevealSuggestionCardUIData data, string state)
    {
        (m_SuggestionData, m_FTUEState, m_bRunning) = (data, STATE.eNone, true);
        m_bButtonPressed = m_bDisplayingCard = m_bNobodyCanHelp = m_HasPrompted = m_HasContinued = CardRevealedAlready = false;
        m_InfoPopUp = MainController.UI.FindUI<InfoPopUpOneLiner>();
        (Object.Active, State) = (true, state);
        // This call switches the Continue button on, so the button has to be hidden after it, not
        // before.
        SetBoosterActive(false);
        (m_View.Card.Active, m_View.ContinueButton.Active) = (false, false);
    }

    private void Prompt()
    {
        // OnFrame calls this on each frame that Continue is allowed, while the vibration and the
        // notice belong to the first one.
        if (m_HasPrompted)
        {
            return;
        }

        m_HasPrompted = true;
        // The enquirer's device has already vibrated in Show.
        if (!IsEnquirer)
        {
            MainController.VibrateLocalDevice();
        }

        if (Settings.IsOnlineMultiplayerGame)
        {
            m_InfoPopUp?.Announce(m_bNobodyCanHelp ? Terms.NobodyHelpedOnline : Terms.UpdateYourSheet);
        }
    }

    private void SetBoosterActive(bool isActive)
    {
        (m_bBoosterActive, m_View.Background.Active) = (isActive, !isActive);
        // Hidden along with the background while a booster is active, because the button lies
        // outside that background.
        m_View.ContinueButton.Active = !isActive && !m_HasContinued;
    }

    private void OnTimerRanOut()
    {
        if (m_bRunning)
        {
            OnRevealCard();
            // Leaves the card in view for a second. If the player presses Continue meanwhile, the
            // guard in ExitState makes this call harmless.
            After(TimeOutDelay, ExitState);
        }
    }
}
