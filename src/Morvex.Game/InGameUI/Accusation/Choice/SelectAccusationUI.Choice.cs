/*
 * Takes the local player through naming three cards and sending them as one move. Pressing a card
 * button opens that category's list, picking from the list hands the card to Present, and
 * CloseList enables the confirm button once all three slots are filled. Confirming and withdrawing
 * both end in Submit, which sends the event. m_CanChoose gates the input: Show sets it for the
 * local player, and EndChoice or Hide clears it.
 */
namespace Qor.Morvex.UI;

// The local player's choice.
public sealed partial class SelectAccusationUI
{
    private bool m_CanChoose;

    public bool HasNamedEveryCard => m_CanChoose && Array.TrueForAll(m_ActiveCards, card => card is not null);

    /// <summary>
    /// The weapon stays shut until a suspect is named; the other categories need only m_CanChoose.
    /// </summary>
    public bool ButtonCanBeAnimated(int buttonId) =>
        m_CanChoose && ((MorvexCardCategory)buttonId != MorvexCardCategory.Weapon || IdOf(MorvexCardCategory.Character) != None);

    public void OnMainButtonPressed(int buttonId)
    {
        if (!ButtonCanBeAnimated(buttonId))
        {
            return;
        }

        SetupSubPanel((MorvexCardCategory)buttonId);
        HideInfoPopUp();
        m_AccusationBackground.SetBlurredBackground(true);
        Game.dadoSheetController?.OnDadoSheetClosePressed();
        MainController.SFX?.PlaySFX(Sounds.ExpandCards);
    }

    public void SetupSubPanel(MorvexCardCategory category) => m_View.Choice.OpenList(category, m_ActiveCards[(int)category]);

    public void OnSubPanelButtonPressed(int buttonId)
    {
        // An index outside the open list yields null and is ignored.
        if (!m_CanChoose || m_View.Choice.List.Cards.ElementAtOrDefault(buttonId) is not { } card)
        {
            return;
        }

        Strip.SetCard(card);
        // Stores the card in m_ActiveCards, so it has to come before CloseList, which checks that
        // the slots are filled.
        Present(card);
        Strip.DisableNotification();
        if (card.m_Type != MorvexCardCategory.Room)
        {
            // A suspect leads on to the weapon and a weapon to the room; the room is the last
            // step.
            Invite(card.m_Type == MorvexCardCategory.Character ? MorvexCardCategory.Weapon : MorvexCardCategory.Room);
        }

        CloseList();
    }

    public void OnSubPanelCloseButtonPressed()
    {
        CloseList();
        // Opening the list hid the pop-up. A pick refreshes its text through Present, but closing
        // without one has to do it here.
        UpdateTextPanel();
        MainController.SFX?.PlaySFX(Sounds.UIBack);
    }

    public void OnAccuseButtonPressed()
    {
        if (!m_CanChoose)
        {
            return;
        }

        Submit(
            new SelectAccusationMove(IdOf(MorvexCardCategory.Room), IdOf(MorvexCardCategory.Character), IdOf(MorvexCardCategory.Weapon)));
        Game.dadoSheetController?.OnDadoSheetClosePressed();
        MainController.Music?.DuckMusic(false, instant: true);
        MainController.Music?.PlayMusic(Music.Accusation_Reveal);
        MainController.SFX?.PlaySFX(Sounds.AccusationReveal);
        m_AccusationBackground.SetBlurredBackground(true);
        MainController.SaveManager?.SetGameInProgress(false);
    }

    /// <summary>Only the accuser can withdraw, and not while the banner is still announcing the accusation.</summary>
    public void OnAccusationCancelled()
    {
        if (!IsBusy)
        {
            SelectAccusationTimeOut();
        }
    }

    public void SelectAccusationTimeOut()
    {
        if (m_CanChoose)
        {
            MainController.SFX?.PlaySFX(Sounds.UIBack);
            // A withdrawal is an ordinary move with None for each card and the cancel flag set.
            Submit(new SelectAccusationMove(None, None, None, isCancleAccusation: true));
            HideInfoPopUp();
        }
    }

    /// <summary>The move has been taken, and can be neither changed nor withdrawn.</summary>
    public void EndChoice()
    {
        m_CanChoose = false;
        m_View.Choice.MainPanel.DisableButton();
        Strip.DisableNotification();
        Hud?.ShowCancelAccusationButton(false);
    }

    public void EnableButton(int buttonId, bool isEnabled) => Strip.EnableButton((MorvexCardCategory)buttonId, isEnabled);

    public void ShowConfirmButton() => m_View.Choice.MainPanel.EnableButton();

    private void Submit(SelectAccusationMove move)
    {
        // Recorded before the event goes out, so that Hide finds the right value even if a handler
        // closes the screen at once.
        m_IsCancelAccusation = move.isCancleAccusation;
        PhaseTimer.EndStep(PlatformAnalytics.Parameter.ActionPhaseMakeAnAccusation);
        MainController.EventManager.SendEvent(GameEvents.OnSubmitAccusationMove, move);
    }

    private void Invite(MorvexCardCategory category)
    {
        EnableButton((int)category, true);
        Strip.SetNotificationOnButton(category, instant: false);
    }

    private void CloseList()
    {
        m_View.Choice.CloseList();
        m_AccusationBackground.SetBlurredBackground(false);
        if (m_CanChoose && Array.TrueForAll(m_ActiveCards, card => card is not null))
        {
            ShowConfirmButton();
        }
    }
}
