/*
 * Steps the screen through its waiting states, checked once per frame. Show starts it in
 * eShowAccusationBanner, which lasts until the banner closes and then goes idle, inviting a local
 * player to choose. SetMove starts the other run, in which OnFrame counts time and NextStep turns
 * suspect, weapon and room in that order. Both runs share m_choreographState, and IsBusy is true
 * until it returns to eIdle.
 */
namespace Qor.Morvex.UI;

// The wait for the banner, and another player's accusation shown card by card.
public sealed partial class SelectAccusationUI
{
    private const float TimePerCard = 1.5f;
    private const float ExtraTimeForRoom = 0.5f;

    private choreographState m_choreographState;
    private float m_choreographTime;
    private SelectAccusationMove m_Replayed;

    public enum choreographState
    {
        eIdle,
        eShowAccusationBanner,
        eShowSuspect,
        eShowWeapon,
        eShowRoom,
        eShowReveal,
    }

    public bool IsBusy => m_choreographState != choreographState.eIdle;

    /// <summary>
    /// Starting at -1.5 s puts the first card 3 s away instead of 1.5 s. SetMove leaves the time as
    /// it is.
    /// </summary>
    public void DelayedDisplayCards() => m_choreographTime = -TimePerCard;

    public void SetMove(SelectAccusationMove move)
    {
        (m_Replayed, m_IsCancelAccusation) = (move, move.isCancleAccusation);
        // A withdrawn accusation has no cards to turn, so it goes straight to idle.
        m_choreographState = move.isCancleAccusation ? choreographState.eIdle : choreographState.eShowSuspect;
        HideInfoPopUp();
    }

    protected override void OnFrame()
    {
        if (m_choreographState == choreographState.eShowAccusationBanner)
        {
            if (!m_AccusationBannerController.IsOpen)
            {
                OnBannerClosed();
            }
        }
        else if (IsBusy && (m_choreographTime += Clock.Delta) > TimePerCard)
        {
            // Reset before NextStep, which may set a negative time of its own that must survive.
            m_choreographTime = 0f;
            m_choreographState = NextStep();
        }
    }

    private void OnBannerClosed()
    {
        m_choreographState = choreographState.eIdle;
        Hud?.ShrinkMainPlayerHud();
        Hud?.ShowCancelAccusationButton(m_CanChoose);
        Hud?.ShowOpenCloseButton(!m_IsLocalPlayer);
        if (m_IsLocalPlayer)
        {
            Invite(MorvexCardCategory.Character);
        }
        else if (Settings.IsOnlineMultiplayerGame)
        {
            m_InfoPopUp?.Announce(Terms.AccuserThinking, InfoPopUpOneLiner.AppearAnimationType.MoveInFromLeft);
            MainController.EventManager.SendEvent(GameEvents.UITextParserUpdatedString);
        }
    }

    private choreographState NextStep()
    {
        switch (m_choreographState)
        {
            case choreographState.eShowSuspect:
                Turn(m_Replayed.suspectId);
                return choreographState.eShowWeapon;
            case choreographState.eShowWeapon:
                Turn(m_Replayed.weaponId);
                return choreographState.eShowRoom;
            case choreographState.eShowRoom:
                Turn(m_Replayed.roomId);
                MainController.SaveManager?.SetGameInProgress(false);
                // The pause after the room becomes 0.5 + 1.5 = 2 s before the backdrop blurs.
                m_choreographTime = -ExtraTimeForRoom;
                return choreographState.eShowReveal;
            default:
                m_AccusationBackground.SetBlurredBackground(true);
                return choreographState.eIdle;
        }
    }

    private void Turn(int cardId)
    {
        // An id without metadata turns no card, but the sequence still moves on.
        if (Game.cardController.GetMetaDataForId(cardId) is { } card)
        {
            Strip.FlipCard(card.m_Type, card);
            Present(card);
        }
    }
}
