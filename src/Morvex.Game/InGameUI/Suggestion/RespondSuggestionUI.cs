/*
 * Collects one player's answer to a suggestion and ends the turn by sending
 * RespondToSuggestionCard with a card id, or -1 for none. Show keeps only the cards the asked
 * player holds. The local player then either picks one from the hand through AskForCard or passes
 * by way of PassShortly. A click and an expired timer both arrive at OnCardClicked, which checks
 * the id against m_CardIds before answering. Hide and OnDestroy take the listeners off again.
 */
namespace Qor.Morvex.UI;

/// <summary>One player's turn to answer a suggestion. The local player picks a card from the hand; any other is only pointed out.</summary>
public sealed class RespondSuggestionUI(UICanvasStateMachine states) : Component
{
    /// <summary>The canvas state for a local player who cannot help.</summary>
    public const string HumanPlayer = "HumanPlayer";

    private const float TimeToWaitForExit = 0.5f;
    private const int NoCard = -1;

    private InfoPopUpOneLiner? m_InfoPopUp;
    /// <summary>
    /// The ids that may be shown, which are also the ids OnCardClicked accepts. Empty means the
    /// player cannot help.
    /// </summary>
    private List<int> m_CardIds = [];
    private bool m_Interactable;

    private static GameController Game => GameController.Current;

    private static GameSettings Settings => MainController.GameSettings;

    private static IEventManager Events => MainController.EventManager;

    /// <summary>Each card is the asked player's own copy of the suggested one, or null if they do not hold it.</summary>
    public void Show(MorvexCardMetaData? room, MorvexCardMetaData? character, MorvexCardMetaData? weapon, int playerId, bool interactable)
    {
        m_InfoPopUp = MainController.UI.FindUI<InfoPopUpOneLiner>();
        (Object.Active, m_Interactable) = (false, interactable);
        // OfType drops the nulls, so only held cards remain. With no room, character 4 and weapon
        // 9, the list is [4, 9] and the player can help; with three nulls it is empty and they
        // pass.
        m_CardIds = [.. new[] { room, character, weapon }.OfType<MorvexCardMetaData>().Select(card => card.m_Id)];
        var canHelp = m_CardIds.Count > 0;
        if (interactable)
        {
            if (canHelp)
            {
                AskForCard();
            }
            else
            {
                PassShortly();
            }

            MainController.UI.FindUI<MainPlayerHUDController>()?.OnPlayerSuggesting(canHelp);
        }

        ShowShowingInfoPopup(playerId, interactable, canHelp);
        MainController.UI.FindUI<SecondaryPlayerHUDController>()?.OnPlayerSuggesting(playerId, canHelp);
        Events.RegisterListener(GameEvents.OnSubmitSuggestionResponse, OnSubmitSuggestionResponse);
    }

    public void Hide()
    {
        StopListening();
        Object.Active = false;
    }

    /// <summary>Tells the onlookers of an online game who is choosing a card to show.</summary>
    public void ShowShowingInfoPopup(int playerId, bool interactable, bool canHelp)
    {
        if (Settings.IsOnlineMultiplayerGame && canHelp && !interactable && !Settings.IsLocalPlayerIDCurrentPlayer()
            && playerId != -1 && SeatBadge.CharacterOf(playerId) is { } character)
        {
            var colour = character.m_LabelColour;
            Game.GameData.Get(GameKeys.RespondingPlayerCharacterName).SetValue(character.m_ShortName);
            Game.GameData.Get(GameKeys.RespondingPlayerColor).SetValue(colour.ToHex());
            m_InfoPopUp?.Announce(Terms.ShowingCard);
        }
    }

    public void OnCardClicked(object? payload)
    {
        // A card outside the list is ignored and the listener stays on, so the player can still
        // click a valid one.
        if (payload is not int cardId || !m_CardIds.Contains(cardId))
        {
            return;
        }

        m_InfoPopUp?.Pop(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
        // The listener goes before the answer is sent, so a second click cannot answer again.
        Events.UnregisterListener(GameEvents.OnCardClicked, OnCardClicked);
        var hand = Game.cardViewController;
        hand.ResetClickableCards();
        hand.ShowLocalHandCardToSecondaryPlayer(cardId, Game.CurrentPlayerId);
        Events.SendEvent(GameEvents.RespondToSuggestionCard, cardId);
        hand.HideHand();
        // Undoes the lock that AskForCard put on the sheet.
        Game.dadoSheetController?.LockDadoSheet(openDadoSheet: true, overrideLock: false);
    }

    public void OnSubmitSuggestionResponse(object? payload)
    {
        // Only the device whose player is answering replies, and it replies with no card even if
        // some could be shown.
        if (m_Interactable)
        {
            Events.SendEvent(GameEvents.RespondToSuggestionCard, NoCard);
        }
    }

    public void OnTimerRanOut(object? payload)
    {
        if (m_CardIds.Count > 0)
        {
            // The random pick is sent as a click instead of an answer, so it passes through the
            // same checks and clean-up in OnCardClicked.
            Events.SendEvent(GameEvents.OnCardClicked, Chance.Pick(m_CardIds));
        }
    }

    protected override void OnDestroy() => StopListening();

    private void AskForCard()
    {
        Game.dadoSheetController?.LockDadoSheet(openDadoSheet: false, overrideLock: true);
        MainController.VibrateLocalDevice();
        Game.GameData.SetInt(GameKeys.CurrentRespondingPlayer, Settings.GetLocalPlayerId());
        var hand = Game.cardViewController;
        if (!hand.IsHandShown)
        {
            hand.ShowHand();
        }

        hand.SetClickableCards(m_CardIds);
        Events.RegisterListener(GameEvents.OnCardClicked, OnCardClicked);
        // This message is pushed, and OnCardClicked pops it once a valid card is chosen.
        m_InfoPopUp?.Push(
            InfoPopUpOneLiner.AppearAnimationType.Appear, UITextParser.TemplateOf(Terms.YouCanHelp), InfoPopUpOneLiner.Location.Bottom);
    }

    private void PassShortly()
    {
        (Object.Active, states.State) = (true, HumanPlayer);
        // Keeps the cannot-help state in view for half a second before the empty answer goes out.
        After(TimeToWaitForExit, () => Events.SendEvent(GameEvents.RespondToSuggestionCard, NoCard));
    }

    private void StopListening()
    {
        // OnCardClicked may be off already: only AskForCard adds it, and a valid click removes it.
        Events.UnregisterListener(GameEvents.OnSubmitSuggestionResponse, OnSubmitSuggestionResponse);
        Events.UnregisterListener(GameEvents.OnCardClicked, OnCardClicked);
    }
}
