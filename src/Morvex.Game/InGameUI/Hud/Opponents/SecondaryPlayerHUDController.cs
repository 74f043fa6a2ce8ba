/*
 * Keeps one chip per opponent and drives them together: turn marks, answers to suggestions, hands
 * of cards and warnings. OnFirstFrame builds the chips and then subscribes to the current player's
 * id and the HUD events, so until it has run a lookup by player id finds no view. Methods that
 * take a player id skip a player without a view, such as the local one. OnPlayerChanged stores
 * whose turn it is in m_CurrentPlayer, which the dimming and the passing of cards read later. In a
 * companion that handler returns early, and Present keeps the chips hidden.
 */
using static Qor.Morvex.UI.SecondaryPlayerView;

namespace Qor.Morvex.UI;

/// <summary>The other players, in the order in which they follow the local one. A companion keeps them up to date, but hidden.</summary>
public sealed class SecondaryPlayerHUDController(
    Animator animator, OpponentBar bar, SceneObject cardDropLocator, SceneObject foregroundCardRoot)
    : Component
{
    public const string MoveInDown = "MoveInDown";

    /// <summary>
    /// Goes into all three colour channels of the portrait, and through PlayerBrightness tints the
    /// hand as well.
    /// </summary>
    private const float PlayerDimAmount = 0.5f;

    /// <summary>
    /// Filled once, in OnFirstFrame, in seating order; nothing here removes a view.
    /// </summary>
    private readonly List<SecondaryPlayerView> m_PlayerHUDs = [];
    /// <summary>
    /// Stays -1 until the first change of turn, and in a companion for good; while it is -1,
    /// Spotlight dims nobody.
    /// </summary>
    private int m_CurrentPlayer = -1;
    private bool m_WasSceneUp;

    public static bool ShowPlayerTypeDebug { get; set; } = true;

    public IReadOnlyList<SecondaryPlayerView> Views => m_PlayerHUDs;

    private static GameSettings Settings => MainController.GameSettings;

    private static GameController Game => GameController.Current;

    /// <summary>
    /// Null for the local player, for -1 and for an unknown id, which the callers rely on to skip
    /// them.
    /// </summary>
    public SecondaryPlayerView? GetPlayerViewByPlayerId(int playerId) => m_PlayerHUDs.Find(view => view.PlayerNumber == playerId);

    /// <summary>Marks a player's answer to a suggestion, or, given -1, takes all answers away.</summary>
    public void OnPlayerSuggesting(int playerId, bool bResponse)
    {
        // A companion has no chips on show, so it only records who responded, whatever the answer;
        // the branches below record a responder only when the answer is yes.
        if (Settings.IsCompanionApp)
        {
            RecordResponder(playerId);
        }
        else if (playerId == -1)
        {
            m_PlayerHUDs.ForEach(view => view.DisplayRespondImage(false, false));
            // With the answers gone, only the player on turn stays bright.
            Spotlight(m_CurrentPlayer);
        }
        else if (GetPlayerViewByPlayerId(playerId) is { } responder)
        {
            responder.DisplayRespondImage(true, bResponse);
            Spotlight(playerId);
            if (bResponse)
            {
                RecordResponder(playerId);
                // The card goes to the player on turn. If that is the local player, the lookup
                // finds no taker and nothing flies from here.
                ShowCardsToPlayer(playerId, m_CurrentPlayer);
            }

            PlaySoundEffect.PlaySFX(bResponse ? Sounds.CharacterPositive : Sounds.CharacterNegative);
        }
    }

    public void OnEndPlayerSuggesting() => m_PlayerHUDs.ForEach(view => view.HideHintIcon());

    /// <summary>Only between two opponents: the local player has no view.</summary>
    public void ShowCardsToPlayer(int playerIdFrom, int playerIdTo)
    {
        if (!Settings.IsCompanionApp && GetPlayerViewByPlayerId(playerIdFrom) is { } giver
            && GetPlayerViewByPlayerId(playerIdTo) is { } taker)
        {
            // A routine, because online the card may have to wait several frames before it sets
            // off.
            StartRoutine(PassCard(giver, taker));
        }
    }

    /// <summary>
    /// Has to run before any dealing: a total starts at 0, and DealCardsToPlayer refuses a hand
    /// that has reached its total. It also spreads every hand, since setting the total shows it.
    /// </summary>
    public void StartDealCardsToPlayers() =>
        m_PlayerHUDs.ForEach(view => view.SetTotalNumberOfHandCards(Game.GameData.GetPlayerHand(view.PlayerNumber).Length));

    /// <returns>False when the hand was full already.</returns>
    public bool DealCardsToPlayer(int playerId)
    {
        // A player without a view gives false too. With a total of 3, the first three calls add a
        // card and the fourth returns false.
        if (GetPlayerViewByPlayerId(playerId) is not { } view || view.CurrentNumberOfHandCards >= view.TotalNumberOfHandCards)
        {
            return false;
        }

        view.AddCardToHand(cardDropLocator, foregroundCardRoot);
        return true;
    }

    /// <summary>
    /// Fills each hand up to its total, so it adds nothing until StartDealCardsToPlayers has set
    /// the totals.
    /// </summary>
    public void AddInstantlyAllCardsToPlayers() => m_PlayerHUDs.ForEach(view => view.AddInstantAllCardsToHand(foregroundCardRoot));

    public void ShowSecondaryPlayerHands(bool show) => m_PlayerHUDs.ForEach(view => view.ShowHand(show));

    public void ResetPlayerIcon(int playerId) => GetPlayerViewByPlayerId(playerId)?.SetCharacterExpression(EXPRESSION.eNormal);

    public void MakePlayerHappy(int playerId) => GetPlayerViewByPlayerId(playerId)?.SetCharacterExpression(EXPRESSION.eHappy);

    public void MakePlayerSad(int playerId) => GetPlayerViewByPlayerId(playerId)?.SetCharacterExpression(EXPRESSION.eSad);

    public void ShowPlayerWaiting(int playerId, bool bIsWaiting)
    {
        if (Settings.IsCouchHost())
        {
            GetPlayerViewByPlayerId(playerId)?.PlayWaitingForPlayer(bIsWaiting);
        }
    }

    public void ShowWarning(int playerId, bool hasSolution)
    {
        if (Settings is { IsOnlineMultiplayerGame: false, IsHintcardsActive: true })
        {
            GetPlayerViewByPlayerId(playerId)?.ShowWarning(hasSolution);
        }
    }

    public void HideWarning(int playerId) => GetPlayerViewByPlayerId(playerId)?.HideWarning();

    public void SetQuestionMark(int playerId, bool bOn) => GetPlayerViewByPlayerId(playerId)?.SetQuestionMark(bOn);

    public void ShowAccusationBlocked(bool bShow) => m_PlayerHUDs.ForEach(view => view.ShowAccusationBlockedImage(bShow));

    public void OnDisplaySecondaryHud(bool isVisible) => Present(isVisible, movesIn: false);

    public void OnMoveInDownSecondaryHud() => Present(isVisible: true, movesIn: true);

    /// <summary>For a debug button: sends a card between two opponents, to try the flight.</summary>
    public void OnTestButton() => ShowCardsToPlayer(3, 2);

    protected override void OnCreate() => DebugConsole.AddSetting(
        nameof(ShowPlayerTypeDebug), "Show what kind of player has each seat",
        () => ShowPlayerTypeDebug, value => ShowPlayerTypeDebug = value);

    protected override void OnFirstFrame()
    {
        var (seats, local) = (Settings.GetPlayerInfoList(), Settings.GetLocalPlayerIndex());
        // Starts with the seat after the local player and wraps round: with five seats and the
        // local one at 2, the order is 3, 4, 0, 1. A local index of -1 gives every seat, as the
        // first range then starts at 0 and the second is empty.
        foreach (var seat in (List<PlayerInfo>)[.. seats[(local + 1)..], .. seats[..Math.Max(local, 0)]])
        {
            var view = bar.AddChip();
            // Gives the view its player id, without which no lookup would find it.
            view.onSetCharacter(seat.PawnId, seat.PlayerId);
            m_PlayerHUDs.Add(view);
        }

        // Subscribed after the loop, so that the handler has chips to mark.
        Game.GameData.Get(GameKeys.CurrentPlayerId).OnValueChanged.AddListener(OnPlayerChanged);
        this.Listen<bool>(GameEvents.DisplayHUD, OnDisplaySecondaryHud);
        this.Listen(GameEvents.MoveInHUD, OnMoveInDownSecondaryHud);
        Settings.CurrentActionType = ActionType.Idle;
        // Present never raises the visible flag in a companion, so these two events are what shows
        // and hides the chips there.
        if (Settings.IsCompanionApp)
        {
            // A peek needs someone to be picked.
            this.Listen(GameEvents.PeekBoosterArmed, () => animator.SetBool(HudAnimation.Visible, true));
            this.Listen(GameEvents.PeekBoosterDisarmed, () => animator.SetBool(HudAnimation.Visible, false));
        }
    }

    protected override void OnLateFrame()
    {
        // A hand spread out on the board would hang over the scene of a room or of the court.
        if (SuggestionBackgroundScript.IsAnyUp && !m_WasSceneUp)
        {
            ShowSecondaryPlayerHands(false);
        }

        // Stored after the check, so the hands fold only in the frame in which a scene comes up.
        // Nothing here spreads them again when it goes.
        m_WasSceneUp = SuggestionBackgroundScript.IsAnyUp;
        SortCards();
    }

    protected override void OnDestroy() => DebugConsole.Remove(nameof(ShowPlayerTypeDebug));

    // Sorting allocates, so it waits until two cards have changed places.
    private void SortCards()
    {
        var cards = foregroundCardRoot.Children;
        // Comparing neighbours is enough: if no pair is out of order, the whole list is sorted.
        // With fewer than two cards the loop does not run.
        for (var i = 1; i < cards.Count; i++)
        {
            if (GameObjectExtensions.CompareGlobalZ(cards[i - 1], cards[i]) > 0)
            {
                foregroundCardRoot.SortChildrenByWorldZ();
                return;
            }
        }
    }

    private static void RecordResponder(int playerId)
    {
        // -1 means that answers are being cleared, and must not overwrite the last responder.
        if (playerId != -1)
        {
            Game.GameData.SetInt(GameKeys.CurrentRespondingPlayer, playerId);
        }
    }

    private static IEnumerable<Wait> PassCard(SecondaryPlayerView giver, SecondaryPlayerView taker)
    {
        // A person takes a while to choose the card.
        if (Settings.IsOnlineMultiplayerGame)
        {
            // Checked again until the action type changes; offline the card leaves without this
            // wait.
            yield return Wait.Until(() => Settings.CurrentActionType == ActionType.RevealSuggestedCard);
        }

        Game.cardViewController.ShowCardSecondaryToSecondaryPlayer(giver, taker);
    }

    private void Present(bool isVisible, bool movesIn)
    {
        // Both flags are set on each call, so a plain show also clears an earlier move-in.
        animator.SetBool(HudAnimation.Visible, isVisible && !Settings.IsCompanionApp);
        animator.SetBool(MoveInDown, movesIn && !Settings.IsCompanionApp);
    }

    private void OnPlayerChanged(Property cell)
    {
        if (Settings.IsCompanionApp)
        {
            return;
        }

        // The old player's mark goes first, while m_CurrentPlayer still holds that id; on the
        // first turn it is -1 and no view is found.
        GetPlayerViewByPlayerId(m_CurrentPlayer)?.PlayTurnAnim(false);
        m_CurrentPlayer = cell.AsInt;
        // When the turn passes to the local player there is no view, so no chip is marked and no
        // sound plays here.
        if (GetPlayerViewByPlayerId(m_CurrentPlayer) is { } view)
        {
            view.PlayTurnAnim(true);
            PlaySoundEffect.PlaySFX(Sounds.CharacterTurn);
        }

        Spotlight(m_CurrentPlayer);
    }

    /// <summary>Dims everybody but this player and, once there is one, the player on turn.</summary>
    private void Spotlight(int playerId) => m_PlayerHUDs.ForEach(view =>
        view.PlayerBrightness = m_CurrentPlayer == -1 || view.PlayerNumber == playerId || view.PlayerNumber == m_CurrentPlayer
            ? 1f
            : PlayerDimAmount);
}
