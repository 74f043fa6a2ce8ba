/*
 * Runs one button's card as a state machine. StartBooster makes the card and sends it to the
 * centre; from then on OnFrame watches for arrivals and times, while clicks and events change
 * State. A card confirmed in the centre is either spent there or moves to the banner to wait for a
 * target. Once it is consumed, ShowResult shows the outcome and RemoveCard ends the showing; a
 * cancelled card goes through TurnBack first. The cancel and consume handlers only change State
 * and leave the flight to OnFrame, which does nothing without a card.
 */
namespace Qor.Morvex.UI;

// The card's way from the bar to the centre, perhaps to the banner, and away again. A solo game waits meanwhile.
public sealed partial class BoosterUI
{
    private const float CentreConfirmTimeDelay = 2f;
    private const float ConsumeTimeDelay = 6f;

    private BoosterCard? m_Card;
    private CardLocator? m_PeekCardTarget;
    private float m_AutoConfirmTime;
    private float m_ConsumeTime;

    public enum EBoosterButtonStates
    {
        Unavailable = 1,
        Available,
        Armed_MovingToCentre,
        Armed_WaitingForConfirmation,
        Armed_MovingToTop,
        Armed_WaitingToConsume,
        Cancelled,
        Cancelling,
        Consumed,
        Consuming,
        ShowingPeekResult,
        ShowingRevealResult,
    }

    /// <summary>
    /// Cancelled is also the resting state. It does nothing without a card, and it is what turns an
    /// online card straight back: StartBooster leaves it as it is, so the first frame calls
    /// TurnBack.
    /// </summary>
    public EBoosterButtonStates State { get; private set; } = EBoosterButtonStates.Cancelled;
    public bool HasCard => m_Card is not null;

    public void StartBooster()
    {
        if (HasCard)
        {
            return;
        }

        // Online nobody can be kept waiting: the card turns straight back, and stays armed.
        if (!MainController.GameSettings.IsOnlineMultiplayerGame || booster.Id == BoosterIds.SuperSuggest)
        {
            State = EBoosterButtonStates.Armed_MovingToCentre;
        }

        m_Card = new BoosterCard(booster.GetMetadata, hud);
        m_Card.Fly(hud.BoosterCentreLocator, 0.9f, BoosterMenuLocator);
        Send(GameEvents.BoosterActive, true);
        Game.PauseEngine(this, true);
        FocusHold.Withhold();
    }

    public void OnCentreBoosterConfirmed()
    {
        // A click or the timer counts as an answer only in these two states; in the others it is
        // ignored.
        var isAsking = State is EBoosterButtonStates.ShowingPeekResult or EBoosterButtonStates.Armed_WaitingForConfirmation;
        if (!isAsking || m_Card is not { } card)
        {
            return;
        }

        ClearStage();
        FocusHold.Withhold();
        // The card is removed after 1 second, which leaves time for its flight of 0.9.
        if (State == EBoosterButtonStates.ShowingPeekResult)
        {
            (State, m_ConsumeTime) = (EBoosterButtonStates.Consuming, Clock.Time + 1f);
            card.Play(BoosterCard.IsPeekConfirmed);
            card.Fly(m_PeekCardTarget ?? BoosterMenuLocator, 0.9f);
        }
        else if (booster.GetMetadata.m_ShowInfoBar)
        {
            State = EBoosterButtonStates.Armed_MovingToTop;
            card.Play(BoosterCard.IsMoveToTop);
            card.Fly(hud.TopPanelLocator, 0.6f);
        }
        else
        {
            FocusHold.Resume();
            Send(GameEvents.OnCentreBoosterConfirmed, booster.Id);
            State = EBoosterButtonStates.Consumed;
        }
    }

    public void OnBoosterCardCentreClicked() => OnCentreBoosterConfirmed();

    public void OnBoosterCancelled(int id)
    {
        // Reveal can be put back only once its result is in view, so an early press doesn't take
        // the card away before it can be read. Any other card goes back only while it is armed.
        if (id == booster.Id && (id == BoosterIds.Reveal ? m_Card is { IsShowingResult: true } : booster.IsArmed))
        {
            State = EBoosterButtonStates.Cancelled;
            booster.Arm(false);
        }
    }

    public void OnBoosterCardShieldClicked()
    {
        // The game needs this card to be confirmed, so a click beside it mustn't cancel it.
        if (booster.Id != BoosterIds.SuperSuggest)
        {
            OnBoosterCancelled(booster.Id);
        }
    }

    public void OnBoosterConsumed(int id)
    {
        if (id == booster.Id)
        {
            State = EBoosterButtonStates.Consumed;
            Log.Info(nameof(OnBoosterConsumed));
            Send(GameEvents.BoosterActive, false);
        }
    }

    public void OnBoosterPeekCardConsumedTargetLoc(CardLocator target) => m_PeekCardTarget = target;

    protected override void OnFrame()
    {
        if (m_Card is not { } card)
        {
            return;
        }

        switch (State)
        {
            case EBoosterButtonStates.Armed_MovingToCentre when card.IsOnTarget:
                AskForConfirmation();
                break;
            case EBoosterButtonStates.Armed_WaitingForConfirmation when Clock.Time > m_AutoConfirmTime:
                OnCentreBoosterConfirmed();
                break;
            case EBoosterButtonStates.Armed_MovingToTop when card.IsOnTarget:
                AskForTarget();
                break;
            case EBoosterButtonStates.Cancelled:
                TurnBack(card);
                break;
            case EBoosterButtonStates.Consumed:
                ShowResult(card);
                break;
            case EBoosterButtonStates.ShowingPeekResult:
                // The veil takes clicks only after the turn is over, so the peeked card can't be
                // dismissed unseen.
                hud.ClickConfirmationArea.Active = card.IsShowingResult;
                break;
            // Has to stand before the timed Consuming case: Reveal has no time limit and stays
            // until a press. The event reaches OnBoosterCardShieldClicked, which sets Cancelled if
            // the result is in view.
            case EBoosterButtonStates.Consuming or EBoosterButtonStates.ShowingRevealResult when booster.Id == BoosterIds.Reveal:
                if (Controls.AnyPressed)
                {
                    Send(GameEvents.BoosterCardShieldClicked, false);
                }

                break;
            case EBoosterButtonStates.Cancelling when card.IsOnTarget:
                RemoveCard(card);
                break;
            case EBoosterButtonStates.Consuming when Clock.Time > m_ConsumeTime:
                RemoveCard(card);
                Release();
                break;
        }
    }

    // Another card may have been played while this one lingered; then the bar stays busy with that one.
    private void Release()
    {
        Game.PauseEngine(this, false);
        FocusHold.Resume();
        // A card on its way back doesn't count, since TurnBack has already released it.
        if (!hud.Buttons.Exists(other => other != this && other is { HasCard: true, State: not EBoosterButtonStates.Cancelling }))
        {
            Send(GameEvents.BoosterActive, false);
        }
    }

    private void AskForConfirmation()
    {
        var confirmsItself = booster.GetMetadata.m_ShowInfoBar || booster.Id == BoosterIds.SuperSuggest;
        State = EBoosterButtonStates.Armed_WaitingForConfirmation;
        // A card that confirms itself and arrives at time 10 moves on after 12. Infinity is never
        // passed, so the others wait for a click.
        m_AutoConfirmTime = confirmsItself ? Clock.Time + CentreConfirmTimeDelay : float.PositiveInfinity;
        hud.ClickConfirmationArea.Active = true;
        Focus.Set(hud.CardToConfirm);
        hud.Descriptions.Show(booster.Id);
        if (!confirmsItself)
        {
            ShowBanner();
        }
    }

    // The ring goes to what the banner asks for, which asks for the focus, as a rival who may be peeked at.
    private void AskForTarget()
    {
        State = EBoosterButtonStates.Armed_WaitingToConsume;
        ShowBanner();
        if (booster is PeekBooster)
        {
            Send(GameEvents.PeekBoosterArmed, PeekBooster.GetCharacterIdsForPeek());
            hud.PeekClickShield.Active = true;
        }

        FocusHold.Resume();
    }

    private void ShowBanner()
    {
        MainController.BoosterController?.ShowBoosterBanner(booster.Id);
        hud.Banner.SetMetadata(booster.GetMetadata);
        hud.Banner.Show(true, true);
    }

    private void ClearStage()
    {
        MainController.BoosterController?.HideBoosterBanner();
        hud.Descriptions.Hide();
        hud.ClickConfirmationArea.Active = false;
        hud.PeekClickShield.Active = false;
    }

    private void TurnBack(BoosterCard card)
    {
        // Set at once, or the next frame would turn the card back again and report the
        // cancellation twice.
        State = EBoosterButtonStates.Cancelling;
        ClearStage();
        card.Play(BoosterCard.IsCancelled);
        card.Fly(BoosterMenuLocator, 0.28f);
        MorvexAnalytics.SendHintCardCancelled(booster.GetMetadata.m_Title);
        Release();
    }

    private void ShowResult(BoosterCard card)
    {
        (State, m_ConsumeTime) = (EBoosterButtonStates.Consuming, Clock.Time + ConsumeTimeDelay);
        // Reveal is already turning over with its own card; it keeps the stage and waits for a
        // press.
        if (booster.Id == BoosterIds.Reveal)
        {
            return;
        }

        // Cleared before the peek's text goes up, since clearing afterwards would take the banner
        // away again.
        ClearStage();
        card.Play(BoosterCard.IsConsumed);
        if (booster is PeekBooster peek)
        {
            State = EBoosterButtonStates.ShowingPeekResult;
            card.Play(BoosterCard.IsPeekConsumed);
            card.SetPeekCard(peek.PeekCardId);
            // SetText also drops the card's instructions, so a change of language doesn't write
            // them over this result. Literal keeps signs in a player's name from being read as
            // markup.
            hud.Banner.SetText(Localiser.Translate(Terms.PeekResult, ("Holder", RichText.Literal(SeatBadge.NameOf(Game.GameData.GetPlayerIdHoldingCard(peek.PeekCardId))))));
            hud.Banner.Show(true, false);
        }
        else if (booster is MoveRoomBooster)
        {
            card.Play(BoosterCard.IsMoveConsumed);
        }

        card.Fly(hud.BoosterCentreLocator, 0.48f);
        // Frees the bar while this card still lingers, so another can be played meanwhile.
        Send(GameEvents.BoosterActive, false);
    }

    private void RemoveCard(BoosterCard card)
    {
        card.Root.Destroy();
        (m_Card, State) = (null, EBoosterButtonStates.Cancelled);
        Game.PauseEngine(this, false);
        FocusHold.Resume();
    }

    // The rules wait for this showing to be confirmed, so the card that was played a moment ago makes way for it.
    private void ActivateSuperSuggest()
    {
        // StartBooster does nothing while there is a card, so the old one has to go first.
        if (m_Card is { } lingering)
        {
            RemoveCard(lingering);
        }

        StartBooster();
    }

    private void ActivateReveal()
    {
        MainController.BoosterController?.ToggleArmBooster(booster.Id);
        hud.PeekClickShield.Active = true;
        StartBooster();
        // Set after StartBooster, which may have chosen Armed_MovingToCentre; left at that, the
        // card would ask for confirmation.
        State = EBoosterButtonStates.ShowingRevealResult;
        var holder = MainController.UI.FindUI<SecondaryPlayerHUDController>()?.GetPlayerViewByPlayerId(RevealBooster.HolderId);
        m_Card?.SetPeekCard(RevealBooster.ShownCardId);
        m_Card?.Play(BoosterCard.IsRevealConsumed);
        // Replaces the flight that StartBooster began: the goal is the same, but the card comes
        // from the holder's locator if there is one, and takes 1.5 seconds instead of 0.9.
        m_Card?.Fly(hud.BoosterCentreLocator, 1.5f, holder?.ShowCardLocator ?? BoosterMenuLocator);
    }
}
