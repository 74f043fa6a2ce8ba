/*
 * Holds the state of the accusation screen and keeps backdrop, blackboard, sound and pop-up in
 * step with the cards named. Show resets the screen and starts the banner; after that cards arrive
 * one by one, picked by the local player or turned in a replay, and both routes go through
 * Present. Present records the card in m_ActiveCards, which is mostly read through IdOf. A room
 * also swaps the staircase for the scene of the crime. Hide closes the screen and, by
 * m_IsCancelAccusation, either puts the backdrop away or leaves it for the reveal.
 */
namespace Qor.Morvex.UI;

/// <summary>The screen on which an accusation is put together by the local player, or replayed for another.</summary>
public sealed partial class SelectAccusationUI : Component, ICardChooser
{
    /// <summary>
    /// Stands for no card, in moves and on the blackboard as well. It must stay a constant, because
    /// Hide matches against it in a pattern.
    /// </summary>
    private const int None = -1;

    private readonly SelectAccusationView m_View;
    private readonly SuggestionBackgroundScript m_SuggestionBackground;
    private readonly SuggestionBackgroundScript m_AccusationBackground;
    private readonly AccusationBannerController m_AccusationBannerController;

    /// <summary>Indexed by category.</summary>
    private readonly MorvexCardMetaData?[] m_ActiveCards = new MorvexCardMetaData?[3];
    /// <summary>
    /// Looked up afresh by Show. It is null before that, or if the lookup finds nothing, and then
    /// the calls made on it are skipped.
    /// </summary>
    private InfoPopUpOneLiner? m_InfoPopUp;
    private bool m_IsLocalPlayer;
    private bool m_IsCancelAccusation;

    public SelectAccusationUI(
        SuggestionBackgroundScript boardBackdrop, SuggestionBackgroundScript backdrop, AccusationBannerController banner)
    {
        (m_SuggestionBackground, m_AccusationBackground, m_AccusationBannerController) = (boardBackdrop, backdrop, banner);
        // The view gets this object while m_View is still unset, so its construction must not use
        // Strip or Root.
        m_View = new SelectAccusationView(this);
    }

    public Widget Root => m_View.Root;

    public static bool m_IsSelectAccusationActive => Stage.Find<SelectAccusationUI>() is not null;

    private static GameController Game => GameController.Current;

    private static GameSettings Settings => MainController.GameSettings;

    private static MainPlayerHUDController? Hud => MainController.UI.FindUI<MainPlayerHUDController>();

    private SelectSuggestionCardsUI Strip => m_View.Choice.Cards;

    public void Show(SelectAccusationCardsInstruction instructions, bool isLocalPlayer)
    {
        Hud?.OpenCloseMainPlayerHud(false);
        Hud?.m_OpenCloseButtonInteractive = false;
        (m_IsLocalPlayer, m_CanChoose, m_IsCancelAccusation) = (isLocalPlayer, isLocalPlayer, false);
        (m_choreographState, m_choreographTime) = (choreographState.eShowAccusationBanner, 0f);
        m_AccusationBannerController.ShowBanner(Game.GameData.GetCharacterOfPlayer(Game.CurrentPlayerId));
        m_InfoPopUp = MainController.UI.FindUI<InfoPopUpOneLiner>();
        HideInfoPopUp();

        Object.Active = true;
        m_View.Introduce(Game.CurrentPlayerId, isLocalPlayer);
        m_View.Choice.CloseList();
        // Comes after m_IsLocalPlayer is set, since the card backgrounds depend on it.
        ClearCards();
        SetUpStaircase();
        MainController.Music?.PlayMusic(Music.Accusation);
        MainController.SFX?.PlaySFX(Sounds.WhisperLoop, looped: true);
    }

    /// <summary>The backdrop stays up for the reveal, unless the accusation was withdrawn.</summary>
    public void Hide()
    {
        (Object.Active, m_CanChoose) = (false, false);
        m_AccusationBackground.AllowDeadBody(false);
        MainController.SFX?.FadeSFX(Sounds.WhisperLoop);
        Hud?.ShowCancelAccusationButton(false);
        // After a completed accusation in an offline game the button stays hidden.
        Hud?.ShowOpenCloseButton(m_IsCancelAccusation || Settings.IsOnlineMultiplayerGame);
        Hud?.m_OpenCloseButtonInteractive = true;
        if (m_IsCancelAccusation)
        {
            m_AccusationBackground.Show(false);
            HideInfoPopUp();
            MainController.Music?.PlayMusic(Music.InGame);
        }
        else if (Settings.IsOnlineMultiplayerGame && IdOf(MorvexCardCategory.Room) is not None and var roomId)
        {
            // Reached when an online accusation has named a room. SetUpStaircase put this backdrop
            // away, so the room is set with ignoreInactiveState.
            m_SuggestionBackground.OnSuggestionRoomSet(roomId, ignoreInactiveState: true);
        }
    }

    public static void OnConnectionChecked(bool isConnected) => RevealAccusationUI.OnConnectionChecked(isConnected);

    public void ClearCards()
    {
        Array.Clear(m_ActiveCards);
        Strip.RestoreCardBackgrounds(m_IsLocalPlayer);
    }

    /// <summary>
    /// Cards not yet named go in as None.
    /// </summary>
    public void UpdateTextPanel() => SelectSuggestionUI.UpdateInfoPopUpForSuggestionAccusation(
        m_InfoPopUp,
        m_IsLocalPlayer,
        IdOf(MorvexCardCategory.Character),
        IdOf(MorvexCardCategory.Weapon),
        IdOf(MorvexCardCategory.Room),
        true);

    /// <summary>Putting the backdrop away for a moment rewinds its camera and clears its figures.</summary>
    public void LoadAccusationRoomIdleAnimation()
    {
        m_AccusationBackground.Show(false);
        m_AccusationBackground.LoadStaircaseAnimation();
        m_AccusationBackground.Show(true);
    }

    public void LoadRoomIntroAnimation(int roomId) => m_AccusationBackground.LoadRoomAnimations(roomId);

    protected override void OnCreate()
    {
        this.Listen(GameEvents.ShowAccusationRoom, LoadAccusationRoomIdleAnimation);
        // The timer withdraws the accusation directly, while a cancel request first passes the
        // IsBusy check.
        this.Listen(GameEvents.ActionTimerRanOut, SelectAccusationTimeOut);
        this.Listen(GameEvents.AccusationCancelled, OnAccusationCancelled);
    }

    private int IdOf(MorvexCardCategory category) => m_ActiveCards[(int)category]?.m_Id ?? None;

    private void HideInfoPopUp() => m_InfoPopUp?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);

    private void SetUpStaircase()
    {
        m_SuggestionBackground.Show(false);
        m_AccusationBackground.Show(true);
        m_AccusationBackground.SetBlurredBackground(false);
        m_AccusationBackground.AllowDeadBody(false);
        m_AccusationBackground.SetRoomAsStairs();
        m_AccusationBackground.ShowStaircaseSuspects();
        m_AccusationBackground.RewindIntro();
        m_AccusationBackground.Reset();
        // Clears the picks of an earlier accusation; Present fills them again as cards are named.
        Game.GameData.SetInt(GameKeys.PickedSuspect, None);
        Game.GameData.SetInt(GameKeys.PickedWeapon, None);
    }

    /// <summary>Has the backdrop and the banner take up a card that has just been named.</summary>
    private void Present(MorvexCardMetaData card)
    {
        // Read before the slot is overwritten; None on the first pick in a category.
        var replaced = IdOf(card.m_Type);
        m_ActiveCards[(int)card.m_Type] = card;
        switch (card.m_Type)
        {
            case MorvexCardCategory.Character:
                Game.GameData.SetInt(GameKeys.PickedSuspect, card.m_Id);
                // Changing suspect 4 for suspect 2 brings 4 back to the staircase and takes 2 off
                // it. If the same suspect is picked again, the fade-out still comes last.
                m_AccusationBackground.FadeInStaircaseCharacter(replaced);
                m_AccusationBackground.FadeOutStaircaseCharacter(card.m_Id);
                break;
            case MorvexCardCategory.Weapon:
                Game.GameData.SetInt(GameKeys.PickedWeapon, card.m_Id);
                break;
            default:
                ShowSceneOfCrime(card.m_Id);
                break;
        }

        Game.cardViewController.PlayCardSpecificSound(card.m_Id);
        UpdateTextPanel();
    }

    private void ShowSceneOfCrime(int roomId)
    {
        LoadRoomIntroAnimation(roomId);
        m_AccusationBackground.Animator.SetBool(SuggestionBackgroundScript.Accusation, true);
        m_AccusationBackground.HideStaircase();
        m_AccusationBackground.SetCurrentRoom(roomId, accusation: true);
        Game.GameData.SetInt(GameKeys.PickedRoom, roomId);
        m_AccusationBackground.AllowDeadBody(true);
        // Takes the suspect and weapon named so far; in a replay both steps come before the room.
        m_AccusationBackground.SetCurrentSuspectImage(IdOf(MorvexCardCategory.Character), IdOf(MorvexCardCategory.Weapon));
        // The whispering started in Show ends with the staircase. Hide fades it too, which covers
        // an accusation that ends before a room is named.
        MainController.SFX?.FadeSFX(Sounds.WhisperLoop);
    }
}
