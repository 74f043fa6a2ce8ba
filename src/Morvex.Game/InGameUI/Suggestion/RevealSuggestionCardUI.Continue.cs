/*
 * Decides what a press on Continue does and closes the reveal. Continue may open a lesson, leave
 * the closing to the FetchCardFrom routine while a card is on display, or go straight to
 * ExitState. m_FTUEState remembers which of these is pending, and OnContinueButtonPressed reads it
 * to route the next press. ExitState raises OnContinue once per reveal, guarded by m_HasContinued.
 */
namespace Qor.Morvex.UI;

// Leaving the screen, and the lessons that may come first.
public sealed partial class RevealSuggestionCardUI
{
    private const float BlockLessonDelay = 1f;

    /// <summary>
    /// Anything but eNone also stops OnFrame from touching the button. Begin and ExitState set it
    /// back.
    /// </summary>
    private STATE m_FTUEState;
    /// <summary>
    /// Begin does not clear this, so a hint triggered while the screen is hidden waits for the next
    /// Continue that reaches it.
    /// </summary>
    private bool m_TriggerHintPeek;

    private enum STATE
    {
        eNone,
        eShowWarningFTUE,
        eShowBlockFTUE,
        eWaitForCardReturn,
    }

    /// <summary>
    /// False if the local player holds one of the three cards, since the silence of the others then
    /// has a known cause.
    /// </summary>
    private bool IsUnansweredSuggestion =>
        m_bNobodyCanHelp && !new[] { m_SuggestionData.Room, m_SuggestionData.Suspect, m_SuggestionData.Weapon }
        .Any(card => card is not null && Game.GameData.IsCardInPlayersHand(Settings.GetLocalPlayerId(), card.m_Id));

    public void OnContinueButtonPressed()
    {
        var isLessonUp = Game.FTUEController?.IsBusy == true;
        // eWaitForCardReturn has no case, so presses do nothing while the card flies back;
        // FetchCardFrom ends that state.
        switch (m_FTUEState)
        {
            case STATE.eNone:
                Continue();
                break;
            case STATE.eShowWarningFTUE when !isLessonUp:
                ShowWarningFTUE();
                break;
            case STATE.eShowBlockFTUE when !isLessonUp:
                ExitState();
                break;
        }
    }

    /// <summary>
    /// Without a controller the comparison is null == false, which is false, so no lesson is due.
    /// </summary>
    private static bool IsHintLessonDue(string lesson) =>
        Settings.IsHintcardsActive && Game.FTUEController?.HintFTUEPlayed(lesson) == false;

    private static bool Teach(string lesson) => Game.FTUEController?.ShowBanner(lesson) == true;

    // A Continue that has had its say goes, rather than stand in reach as the screen leaves, where the first key after the click
    // would press it again, to no end, instead of saying what the next press will do.
    private void Continue()
    {
        // FetchCardFrom waits for this flag before it sends the card back.
        m_bButtonPressed = true;
        if (Settings.IsOnlineMultiplayerGame)
        {
            m_InfoPopUp?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
        }

        // When this outer condition holds, the two branches below are skipped even if no warning
        // is due, and the screen goes on to ExitState.
        if (!IsEnquirer && !Settings.IsOnlineMultiplayerGame && Game.GetPlayerById(Game.CurrentPlayerId)?.EnvelopeCardsKnown() == true)
        {
            if (PlayerPrefsWrapper.GetInt(PrefKeys.GamesPlayedCount) >= 1 && IsHintLessonDue(Lessons.BoosterWarningMainInstructions))
            {
                m_FTUEState = STATE.eShowWarningFTUE;
                return;
            }
        }
        else if (m_TriggerHintPeek && Settings.IsHintcardsActive)
        {
            // Cleared before teaching, so the next press gets past this branch unless the event
            // has set it again.
            m_TriggerHintPeek = false;
            Events.SendEvent(GameEvents.FTUEHintPeek);
            Teach(Lessons.BoosterPeekIntroInstructions);
            return;
        }
        else if (m_bDisplayingCard)
        {
            (m_FTUEState, m_View.ContinueButton.Active) = (STATE.eWaitForCardReturn, false);
            return;
        }

        ExitState();
    }

    private void OnNoThanksPressed()
    {
        if (m_FTUEState == STATE.eShowWarningFTUE)
        {
            ShowWarningFTUE();
        }
    }

    private void ShowWarningFTUE()
    {
        if (!IsHintLessonDue(Lessons.BoosterBlockingMainInstructions))
        {
            ExitState();
            return;
        }

        Events.SendEvent(GameEvents.OpenBoosterMenu);
        Events.SendEvent(GameEvents.FTUEHintBlock);
        After(BlockLessonDelay, () => Teach(Lessons.BoosterBlockingMainInstructions));
        m_FTUEState = STATE.eShowBlockFTUE;
    }

    private void ExitState()
    {
        // The button, OnFrame, the card routine and the timeout can each get here, so later calls
        // must do nothing.
        if (m_HasContinued)
        {
            return;
        }

        (m_FTUEState, m_bRunning, m_bDisplayingCard) = (STATE.eNone, false, false);
        ReturnTravellingCard();
        if (IsEnquirer && m_bNobodyCanHelp)
        {
            MorvexAchievements.SendRegularUnlockAchievement(Achievements.SuggestNoResponse);
            HadNoResponse = true;
        }

        // A lesson keeps the screen up for one more press.
        if (IsEnquirer && TeachEnquirer())
        {
            return;
        }

        (m_HasContinued, m_View.ContinueButton.Active) = (true, false);
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        OnContinue?.Invoke();
        // Only a real press closes the sheet, not a timeout or a watcher's automatic exit. On the
        // companion app it must also be the enquirer's press.
        if (m_bButtonPressed && (IsEnquirer || !Settings.IsCompanionApp))
        {
            Game.dadoSheetController?.OnDadoSheetClosePressed();
        }
    }

    private bool TeachEnquirer()
    {
        // -1 stands for no card when nobody could answer.
        Game.FTUEController?.DadoSheetCard = m_SuggestionData.Revealing?.m_Id ?? -1;
        // The || stops at the first lesson that shows, so one call puts up at most one banner.
        return Teach(Lessons.DadoSheet) || (IsUnansweredSuggestion && Teach(Lessons.UnansweredSuggestion));
    }
}
