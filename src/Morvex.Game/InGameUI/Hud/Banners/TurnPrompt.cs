/*
 * Chooses the prompt anew in every late frame from the first source that applies: the setup before
 * the game starts, then players the game is waiting for, then the weightiest running action.
 * LeadingAction picks that action and Describe turns it into a term, with a flag for whether it
 * invites the player to act. Show and ShowAwaited write to the label only when the choice differs
 * from m_Shown. If no source yields a term, the last line stays. Fading in and out is separate and
 * does not stop the text from being updated.
 */
using static Qor.Morvex.UI.CardSetupViewController;

namespace Qor.Morvex.UI;

/// <summary>The line under the turn banner's title: what the local player is to do, in mint, or else what is going on.</summary>
public sealed class TurnPrompt(Label line) : UIComponent
{
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// What the label now says, kept so that an unchanged prompt is not written again each frame.
    /// The term is null until the first one is shown.
    /// </summary>
    private (string? Term, bool IsInvitation) m_Shown;
    /// <summary>
    /// Counts only while m_Shown holds the waiting term; it tells one set of awaited players from
    /// another.
    /// </summary>
    private int m_Awaited;
    private RevealAccusationUI? m_Envelope;
    private ICardChooser? m_Suggestion;
    private ICardChooser? m_Accusation;
    private bool m_HasMovedIn;

    private static GameController Game => GameController.Current;

    protected override void OnCreate()
    {
        Widget.Alpha = 0f;
        this.Listen(GameEvents.MoveInHUD, () => m_HasMovedIn = true);
        this.Listen<bool>(GameEvents.DisplayHUD, isVisible => m_HasMovedIn = isVisible);
        // This line stands until OnLateFrame finds something more telling, since a frame without a
        // term leaves the label alone.
        this.Listen(GameEvents.OnStartNextTurn, () => Show(Terms.PromptTurnBegins, isInvitation: false));
    }

    /// <summary>
    /// Any of these may be null. A missing envelope then counts as a case not closed, and a missing
    /// chooser as one whose cards are not all named.
    /// </summary>
    protected override void OnFirstFrame() => (m_Envelope, m_Suggestion, m_Accusation) = (
        MainController.UI.FindUI<RevealAccusationUI>(), MainController.UI.FindUI<SelectSuggestionUI>(), MainController.UI.FindUI<SelectAccusationUI>());

    protected override void OnLateFrame()
    {
        var isVisible = m_HasMovedIn && !MainController.GameSettings.IsCompanionApp && m_Envelope is not { IsCaseClosed: true };
        // A full fade takes 0.3 s of unscaled time, whatever the game's time scale. At 60 frames a
        // second that is about 0.056 a frame, or 18 frames.
        Widget.Alpha = Maths.MoveTowards(Widget.Alpha, isVisible ? 1f : 0f, Clock.UnscaledDelta / FadeSeconds);
        if (!Game.HasGameStarted)
        {
            // This relies on the order of SetupState: every state declared before
            // WaitingForShuffle counts as sealing the envelope, and the rest as dealing.
            var isSealing = Game.cardViewController.SetupState < SetupState.WaitingForShuffle;
            Show(isSealing ? Terms.PromptEnvelope : Terms.PromptDealing, isInvitation: false);
        }
        else if (AwaitedPlayers.Of(Game) is not 0 and var awaited)
        {
            // Waiting comes before any action, so the prompt does not invite a move while the game
            // is held up for others.
            ShowAwaited(awaited);
        }
        else if (LeadingAction() is var (player, action) && DescribeFor(action, player) is ({ } term, var isInvitation))
        {
            Show(term, isInvitation);
        }
    }

    /// <summary>The running action that says most about the moment. The mere offer of an accusation says nothing.</summary>
    private static (Player, Action)? LeadingAction()
    {
        (Player Player, Action Action)? leader = null;
        for (var seat = 0; seat < Game.Players.NumPlayers; seat++)
        {
            var player = Game.Players.GetPlayerByIndex(seat);
            for (var i = 0; i < player.ActiveActions.Count; i++)
            {
                var action = player.ActiveActions[i];
                // Actions of other seats are passed over, except an answer to a suggestion, which
                // may fall to a seat whose turn it is not.
                var isTheirs = player.PlayerId == Game.CurrentPlayerId || action.Type == ActionType.RespondSuggestion;
                // Only a greater weight replaces the leader, so a tie goes to the lower seat and
                // then to the earlier action. With no leader yet the bar is Idle's 0, so actions
                // of weight 0 never lead. If the current player may accuse (0), end the turn (1)
                // or suggest (2), the suggestion leads.
                if (isTheirs && Weight(action.Type) > Weight(leader?.Action.Type ?? ActionType.Idle))
                {
                    leader = (player, action);
                }
            }
        }

        return leader;
    }

    /// <summary>
    /// The offer to accuse has weight 0 and cannot lead, so it reaches the player only through the
    /// wording of the end-turn prompt.
    /// </summary>
    private static bool MayAccuse(Player player) => player.ActiveActions.Any(action => action.Type == ActionType.InitiateAccusation);

    // The rule lets a pawn stay wherever it did not last suggest, but only a room can be chosen to stay in, as the board lights it.
    private static bool MayStayInRoom(Action action, Player player) =>
        action is MovePawnAction { CanStayPut: true } && Game.GameData.IsPlayerInRoom(player.PlayerId);

    /// <summary>
    /// A type not named here weighs 3 and outranks the optional steps, so a new action that should
    /// stay in the background must be added above.
    /// </summary>
    private static int Weight(ActionType type) => type switch
    {
        ActionType.Undefined or ActionType.Idle or ActionType.InitiateAccusation or ActionType.Sync or ActionType.CheckSuperSuggest => 0,
        ActionType.EndTurn or ActionType.MovementBlocked => 1,
        ActionType.InitiateSuggestion => 2,
        _ => 3,
    };

    // While the game waits for a player whose device has dropped out, what they would be doing matters less than why nothing happens.
    private (string? Term, bool IsInvitation) DescribeFor(Action action, Player player) =>
        AbsentPlayers.IsAway(player.PlayerId) ? (Terms.Disconnected, false) : Describe(action, player);

    /// <summary>
    /// The first matching arm wins, so the narrower cases must stay above the general ones for the
    /// same type. For a human's roll, a shown total gives DiceRolled, dice only thrown give
    /// StatusRolling, and otherwise PromptRoll invites the throw. The arms that ignore IsHuman
    /// serve the computer's seats, and also human ones in steps that ask nothing of them, such as
    /// MovementBlocked. A type without an arm gives a null term, which leaves the label as it is.
    /// </summary>
    private (string? Term, bool IsInvitation) Describe(Action action, Player player) => (action.Type, player.IsHuman) switch
    {
        (ActionType.RollDice, _) when Game.DiceController is { ShownTotal: not null } => (Terms.DiceRolled, false),
        (ActionType.RollDice, true) when Game.DiceController is { IsThrown: true } => (Terms.StatusRolling, false),
        (ActionType.RollDice, true) => (Terms.PromptRoll, true),
        (ActionType.MovePawn, true) when HasChosen(action) => (Terms.StatusMoving, false),
        (ActionType.MovePawn, true) when action is MovePawnAction { OffersEveryRoom: true } => (Terms.PromptMoveAnywhere, true),
        (ActionType.MovePawn, true) => (MayStayInRoom(action, player) ? Terms.PromptMoveOrStay : Terms.PromptMove, true),
        (ActionType.InitiateSuggestion, true) => (Terms.PromptSuggest, true),
        (ActionType.SelectSuggestion, true) when m_Suggestion is { HasNamedEveryCard: true } => (Terms.PromptPutSuggestion, true),
        (ActionType.SelectSuggestion, true) => (Terms.PromptChooseSuggestion, true),
        (ActionType.RespondSuggestion, true) => (Terms.PromptAnswer, true),
        (ActionType.RevealSuggestedCard, true) when action is RevealSuggestedCardAction { HasContinued: true } =>
            (Terms.WaitingForPlayers, false),
        (ActionType.RevealSuggestedCard, true) when !IsUnderWay(action) => (Terms.StatusAnswered, false),
        (ActionType.RevealSuggestedCard, true) => (Terms.PromptTakeNote, true),
        (ActionType.SelectAccusationCards, true) when m_Accusation is { HasNamedEveryCard: true } => (Terms.PromptOpenEnvelope, true),
        (ActionType.SelectAccusationCards, true) => (Terms.PromptChooseAccusation, true),
        (ActionType.EndTurn, true) => (MayAccuse(player) ? Terms.PromptEndTurnOrAccuse : Terms.PromptEndTurn, true),
        (ActionType.RollDice, _) => (IsUnderWay(action) ? Terms.StatusRolling : Terms.StatusAboutToRoll, false),
        (ActionType.MovePawn, _) => (IsUnderWay(action) ? Terms.StatusMoving : Terms.StatusChoosingWay, false),
        (ActionType.MovementBlocked, _) => (Terms.StatusBlocked, false),
        (ActionType.InitiateSuggestion or ActionType.SelectSuggestion, _) => (Terms.StatusSuggesting, false),
        (ActionType.RespondSuggestion or ActionType.SuperSuggest, _) => (Terms.StatusAnswering, false),
        (ActionType.RevealSuggestedCard, _) => (Terms.StatusAnswered, false),
        (ActionType.SelectAccusationCards or ActionType.RevealAccusation, _) => (Terms.StatusAccusing, false),
        (ActionType.EndTurn, _) => (IsUnderWay(action) ? Terms.StatusEnding : Terms.StatusDeciding, false),
        _ => (null, false),
    };

    // Once the local player has picked where to go, the pick is no longer theirs to make while the pawn walks there.
    private static bool HasChosen(Action action) => action.IsRequested || IsUnderWay(action);

    // Until another player's move has been granted, the step waits for their choice, which their own screen is still offering them.
    private static bool IsUnderWay(Action action) => action.State is Action.ActionState.Performing or Action.ActionState.Performed;

    // The names are put into words only when the players awaited change.
    private void ShowAwaited(int awaited)
    {
        // Both parts are needed: the first brings the names back after another prompt has replaced
        // them, the second renews them when the players awaited change.
        if (m_Shown != (Terms.WaitingToContinue, false) || m_Awaited != awaited)
        {
            (m_Shown, m_Awaited) = ((Terms.WaitingToContinue, false), awaited);
            line.Show(() => AwaitedPlayers.Describe(awaited));
            line.Colour = Palette.Quiet;
        }
    }

    private void Show(string term, bool isInvitation)
    {
        // Only the term and its kind are compared, not the figures, so Steps and Total are read
        // once, at the moment the line changes.
        if (m_Shown != (term, isInvitation))
        {
            m_Shown = (term, isInvitation);
            // Describe picks DiceRolled only once ShownTotal has a value, so the total is there to
            // read. Every other term gets 0.
            var total = term == Terms.DiceRolled ? Game.DiceController.ShownTotal : null;
            line.ShowTerm(term, ("Steps", Game.GameData.GetAsInt(GameKeys.DiceSum)), ("Total", total ?? 0));
            line.Colour = isInvitation ? Palette.Mint : Palette.Quiet;
        }
    }
}
