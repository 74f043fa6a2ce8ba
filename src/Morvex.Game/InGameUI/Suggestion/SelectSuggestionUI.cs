/*
 * Holds the screen's shared state, chiefly m_ActiveCards, and its life from Show to Hide. Show
 * stores the instructions, empties the cards, places a fixed room and starts the intro. Presses or
 * a replayed move then name cards through PutDown and Present, which bring the strip, backdrop,
 * game data and banner up to date. Show must come first, since it sets m_Instructions and
 * m_InfoPopUp, and Hide drops the timer listener that Show registers.
 */
namespace Qor.Morvex.UI;

/// <summary>The screen on which a suggestion is put together by the local player, or replayed for another.</summary>
public sealed partial class SelectSuggestionUI : Component, ICardChooser
{
    // The canvas states.
    public const string WaitForSuggestion = "WaitForSuggestion";
    public const string AISuggestion = "AISuggestion";
    public const string RequestPending = "RequestPending";

    private readonly SelectSuggestionView m_View;
    private readonly SuggestionBackgroundScript m_BackgroundScript;

    /// <summary>Indexed by category.</summary>
    private readonly MorvexCardMetaData?[] m_ActiveCards = new MorvexCardMetaData?[3];
    private SelectSuggestionInstruction m_Instructions;
    private InfoPopUpOneLiner? m_InfoPopUp;
    private bool m_IsLocalPlayer;
    /// <summary>
    /// Show sets this for a replay too, so CanChoose also asks for the local player. Confirming and
    /// Hide clear it.
    /// </summary>
    private bool m_IsSelectionActive;
    private bool m_RequestFTUEHand;
    /// <summary>
    /// Remembers that the confirm button was active when a booster took over, so that
    /// OnBoosterActive can bring it back.
    /// </summary>
    private bool m_bSuggestionButtonActive;

    /// <summary>
    /// The right side is evaluated first, so both fields are still null while the view is built.
    /// The view's constructor may keep the screen and its handlers, but must not read members that
    /// go through these fields.
    /// </summary>
    public SelectSuggestionUI(SuggestionBackgroundScript backdrop) =>
        (m_BackgroundScript, m_View) = (backdrop, new SelectSuggestionView(this));

    public Widget Root => m_View.Root;

    public string State { get => m_View.States.State; set => m_View.States.State = value; }

    private static GameController Game => GameController.Current;

    private static GameSettings Settings => MainController.GameSettings;

    private static IEventManager Events => MainController.EventManager;

    private SelectSuggestionCardsUI Strip => m_View.Choice.Cards;

    private SelectSuggestMainPanel MainPanel => m_View.Choice.MainPanel;

    /// <summary>Words what has been named so far on the one-line banner. Takes card ids, -1 for none.</summary>
    public static void UpdateInfoPopUpForSuggestionAccusation(
        InfoPopUpOneLiner? popUp, bool isLocalPlayer, int characterCardId, int weaponCardId, int roomCardId, bool isAccusation)
    {
        // The wordings all start from a suspect, so without one the banner is hidden, whatever
        // else is known.
        if (popUp is null || characterCardId < 0)
        {
            popUp?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
            return;
        }

        popUp.SetParameterValue("Suspect", MainController.Characters?.GetCharacterByCardId(characterCardId)?.m_FullName ?? "");
        popUp.SetParameterValue("WithWeapon", MainController.Weapons?.GetWeaponFromCardId(weaponCardId)?.m_LocTermWithTheWeapon ?? "");
        popUp.SetParameterValue("InRoom",
            roomCardId < 0 ? "" : Game.RoomController.GetRoomFromCardId(roomCardId)?.m_LocTermInTheRoom ?? "");
        // Counts in the order suspect, weapon, room and stops at the first gap: ids 2, -1, 15 give
        // 1 although the room is known, and 2, 8, -1 give 2.
        var term = Terms.Naming(isLocalPlayer, isAccusation, cardsNamed: weaponCardId < 0 ? 1 : roomCardId < 0 ? 2 : 3);
        popUp.Announce(term, InfoPopUpOneLiner.AppearAnimationType.MoveInFromLeft, outlastsStep: true);
    }

    public void Show(SelectSuggestionInstruction instructions, bool isLocalPlayer)
    {
        var isOwnTurn = Settings.IsLocalPlayerIDCurrentPlayer();
        // Scaling leaves Active alone, which this method and OnBoosterActive set to true. Hide
        // puts the scale back to one.
        Strip.Object.LocalScale = Settings.IsCompanionApp && !isOwnTurn ? Vector3.Zero : Vector3.One;
        Events.RegisterListener(GameEvents.ActionTimerRanOut, OnTimerRanOut);
        Events.SendEvent(GameEvents.EnableReveal, false);
        (m_Instructions, m_IsLocalPlayer, m_IsSelectionActive, m_bSuggestionButtonActive) = (instructions, isLocalPlayer, true, false);
        m_InfoPopUp = MainController.UI.FindUI<InfoPopUpOneLiner>();
        m_InfoPopUp?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
        m_RequestFTUEHand = isOwnTurn;
        if (isOwnTurn)
        {
            Game.FTUEController?.ShowBanner(Lessons.Suggestions);
        }

        Object.Active = true;
        m_View.Introduce(Game.CurrentPlayerId, isLocalPlayer);
        // Goes to the view directly. This class's own CloseList would enable the confirm button
        // here if m_ActiveCards still held three cards from the last turn.
        m_View.Choice.CloseList();
        Strip.Object.Active = true;
        m_BackgroundScript.Show(true);
        m_BackgroundScript.AllowDeadBody(true);
        // Comes after the fields are set, as it and SetUpRoom read them, and before SetUpRoom, or
        // a fixed room would be wiped again.
        ClearCards();
        SetUpRoom();
        BeginIntro();
        if (Settings.IsOnlineMultiplayerGame && !isLocalPlayer)
        {
            m_InfoPopUp?.Announce(Terms.DecidingSuggestion, InfoPopUpOneLiner.AppearAnimationType.MoveInFromLeft);
        }
    }

    /// <summary>The backdrop stays up for the answers.</summary>
    public void Hide()
    {
        Events.UnregisterListener(GameEvents.ActionTimerRanOut, OnTimerRanOut);
        (Object.Active, m_IsSelectionActive, Strip.Object.LocalScale) = (false, false, Vector3.One);
    }

    protected override void OnCreate() => this.Listen(GameEvents.BoosterActive, OnBoosterActive);

    protected override void OnFrame()
    {
        // The hand comes with a lesson that lets the press through to the suspect's place, or once a lesson that does not has gone;
        // not once a suspect has been named, as it points the way to the first pick.
        if (m_RequestFTUEHand && Game.FTUEController?.Lesson is null or { EventName: not null })
        {
            // Cleared before the test, so each Show gives the hand one chance, even when a suspect
            // has already been named.
            m_RequestFTUEHand = false;
            if (IdOf(MorvexCardCategory.Character) < 0)
            {
                Game.FTUEHandController?.ShowFTUEHand(Hands.Suggest);
            }
        }

        UpdateChoreography();
    }

    protected override void OnDestroy() => Events.UnregisterListener(GameEvents.ActionTimerRanOut, OnTimerRanOut);

    /// <summary>
    /// Gives -1 for an empty slot, which the banner, the weapon gate and FillAtRandom recognise by
    /// testing for less than 0.
    /// </summary>
    private int IdOf(MorvexCardCategory category) => m_ActiveCards[(int)category]?.m_Id ?? -1;

    private void ClearCards()
    {
        Array.Clear(m_ActiveCards);
        Strip.RestoreCardBackgrounds(m_IsLocalPlayer);
        Game.GameData.SetInt(GameKeys.PickedSuspect, -1);
        Game.GameData.SetInt(GameKeys.PickedWeapon, -1);
        Strip.EnableButton(MorvexCardCategory.Character, true);
        if (m_IsLocalPlayer)
        {
            Strip.SetNotificationOnButton(MorvexCardCategory.Character, instant: false);
        }
    }

    private void SetUpRoom()
    {
        Strip.EnableButton(MorvexCardCategory.Room, m_Instructions.IsAnyRoomAllowed);
        if (!m_Instructions.IsAnyRoomAllowed)
        {
            m_BackgroundScript.LoadRoomAnimations(m_Instructions.RoomId);
            // A fixed room counts as named from the start, so a suspect and a weapon are enough to
            // enable the confirm button. PutDown without Present means no card sound and no
            // banner.
            PutDown(Game.cardController.GetMetaDataForId(m_Instructions.RoomId));
        }

        m_BackgroundScript.Reset();
        m_BackgroundScript.SetCurrentRoom(m_Instructions.RoomId, accusation: false);
        m_BackgroundScript.SetBlurredBackground(false);
    }

    /// <summary>
    /// Fills the slot and the strip together. A null card changes neither, so a lookup result can
    /// be passed in unchecked.
    /// </summary>
    private void PutDown(MorvexCardMetaData? card)
    {
        if (card is not null)
        {
            m_ActiveCards[(int)card.m_Type] = card;
            Strip.SetCard(card);
        }
    }

    /// <summary>Has the backdrop and the banner take up a card that has just been named.</summary>
    private void Present(MorvexCardMetaData card)
    {
        // PutDown has already done this for a local pick, but TurnUp comes straight here. The slot
        // must be filled before UpdateTextPanel, which reads the ids from it.
        m_ActiveCards[(int)card.m_Type] = card;
        Game.GameData.SetInt(card.m_Type switch
        {
            MorvexCardCategory.Character => GameKeys.PickedSuspect,
            MorvexCardCategory.Weapon => GameKeys.PickedWeapon,
            _ => GameKeys.PickedRoom,
        }, card.m_Id);
        if (card.m_Type == MorvexCardCategory.Weapon)
        {
            m_BackgroundScript.Animator.SetBool(SuggestionBackgroundScript.SuggestionWeaponZoomIn, true);
        }

        Game.cardViewController.PlayCardSpecificSound(card.m_Id);
        UpdateTextPanel();
    }

    private void UpdateTextPanel() => UpdateInfoPopUpForSuggestionAccusation(
        m_InfoPopUp, m_IsLocalPlayer, IdOf(MorvexCardCategory.Character), IdOf(MorvexCardCategory.Weapon), IdOf(MorvexCardCategory.Room),
        false);

    private void OnBoosterActive(object? payload)
    {
        // Any payload other than true, null included, counts as the booster closing.
        if (payload is true)
        {
            // Combined with the old value, so that a second true in a row, when the button is
            // already disabled, does not lose what was remembered.
            m_bSuggestionButtonActive |= MainPanel.IsActive;
            Strip.Object.Active = false;
            MainPanel.DisableButton();
            return;
        }

        Strip.Object.Active = true;
        // If the suggestion was submitted or the screen hidden in the meantime, the button stays
        // disabled.
        if (m_bSuggestionButtonActive && m_IsSelectionActive)
        {
            MainPanel.EnableButton();
        }

        m_bSuggestionButtonActive = false;
    }
}
