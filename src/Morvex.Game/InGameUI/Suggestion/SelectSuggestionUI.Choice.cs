/*
 * Turns the local player's presses into a suggestion. A strip button opens the list of its
 * category, a press in the list records the card, and closing the list enables the confirm button
 * once all three categories hold a card. Confirming ends the selection and submits the move after
 * a short delay. When the action timer runs out, the same handlers are driven with random picks,
 * so both routes pass the same gates.
 */
namespace Qor.Morvex.UI;

// The local player's choice.
public sealed partial class SelectSuggestionUI
{
    private const float DelayedResponseTime = 0.75f;

    private bool CanChoose => m_IsSelectionActive && m_IsLocalPlayer;

    public bool HasNamedEveryCard => CanChoose && Array.TrueForAll(m_ActiveCards, card => card is not null);

    /// <summary>
    /// The weapon list needs a named suspect, and the room list needs instructions that leave the
    /// room open. OnMainButtonPressed relies on this too, so it gates the press as well as the
    /// animation.
    /// </summary>
    public bool ButtonCanBeAnimated(int buttonId) => CanChoose && (MorvexCardCategory)buttonId switch
    {
        MorvexCardCategory.Weapon => IdOf(MorvexCardCategory.Character) >= 0,
        MorvexCardCategory.Room => m_Instructions.IsAnyRoomAllowed,
        _ => true,
    };

    public void OnMainButtonPressed(int buttonId)
    {
        if (!ButtonCanBeAnimated(buttonId))
        {
            return;
        }

        SetupSubPanel((MorvexCardCategory)buttonId);
        m_InfoPopUp?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
        m_BackgroundScript.SetBlurredBackground(true);
        MainController.SFX?.PlaySFX(Sounds.ExpandCards);
        Game.FTUEHandController?.HideFTUEHand();
        Game.dadoSheetController?.OnDadoSheetClosePressed();
    }

    public void SetupSubPanel(MorvexCardCategory category) => m_View.Choice.OpenList(category, m_ActiveCards[(int)category]);

    public void OnSubPanelButtonPressed(int buttonId)
    {
        // ElementAtOrDefault gives null for an index outside the list, so such a press ends here
        // with nothing named.
        if (!CanChoose || m_View.Choice.List.Cards.ElementAtOrDefault(buttonId) is not { } card)
        {
            return;
        }

        PutDown(card);
        Present(card);
        Strip.DisableNotification();
        if (card.m_Type == MorvexCardCategory.Character)
        {
            Strip.EnableButton(MorvexCardCategory.Weapon, true);
            Strip.SetNotificationOnButton(MorvexCardCategory.Weapon, instant: false);
        }
        else if (card.m_Type == MorvexCardCategory.Weapon && m_Instructions.IsAnyRoomAllowed)
        {
            Strip.SetNotificationOnButton(MorvexCardCategory.Room, instant: false);
        }

        CloseList();
        Events.SendEvent(GameEvents.SuggestionCardNamed);
    }

    public void OnSubPanelCloseButtonPressed()
    {
        CloseList();
        // Opening the list hid the banner, so it is worded again from the cards still named.
        UpdateTextPanel();
        MainController.SFX?.PlaySFX(Sounds.UIBack);
    }

    public void OnSuggestButtonPressed()
    {
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        m_IsSelectionActive = false;
        CloseList();
        // Must follow CloseList, which enables this button again when all three cards are named.
        MainPanel.DisableButton();
        Strip.DisableNotification();
        Array.ForEach(Enum.GetValues<MorvexCardCategory>(), category => Strip.EnableButton(category, false));
        // ChooseAtRandom names no room, so a timed-out turn with an open choice can get here
        // without one; the instructions' room is then used.
        var roomId = m_ActiveCards[(int)MorvexCardCategory.Room]?.m_Id ?? m_Instructions.RoomId;
        var move = new SelectSuggestionMove(roomId, IdOf(MorvexCardCategory.Character), IdOf(MorvexCardCategory.Weapon));
        After(DelayedResponseTime, () => Events.SendEvent(GameEvents.OnSubmitSuggestionMove, move));
    }

    private void CloseList()
    {
        m_View.Choice.CloseList();
        m_BackgroundScript.SetBlurredBackground(false);
        if (Array.TrueForAll(m_ActiveCards, card => card is not null))
        {
            MainPanel.EnableButton();
        }
    }

    private void OnTimerRanOut(object? payload)
    {
        if (m_IsLocalPlayer)
        {
            StartRoutine(ChooseAtRandom());
        }
    }

    private IEnumerable<Wait> ChooseAtRandom()
    {
        // The suspect goes first, as ButtonCanBeAnimated refuses the weapon list without one.
        FillAtRandom(MorvexCardCategory.Character);
        yield return Wait.EndOfFrame;
        FillAtRandom(MorvexCardCategory.Weapon);
        OnSuggestButtonPressed();
    }

    private void FillAtRandom(MorvexCardCategory category)
    {
        // A card the player has already named is kept. Otherwise the list must be opened for this
        // category before the draw, which picks an index into its cards.
        if (IdOf(category) < 0)
        {
            OnMainButtonPressed((int)category);
            OnSubPanelButtonPressed(Chance.Range(0, m_View.Choice.List.Cards.Count));
        }
    }
}
