using static Qor.Morvex.Rules.DefaultCondition;
using static Qor.Morvex.Rules.Sequence.Behaviour;

namespace Qor.Morvex.Rules;

/// <summary>
/// Builds the rules of a turn. A node's id is its place in the order of construction and online moves name nodes by id,
/// so the order of the statements here is part of the protocol.
/// </summary>
/// <param name="isMultiplayerGame">Online, backing out of an accusation ends the turn; alone, it brings the choice back.</param>
/// <param name="isSkipSuggestion">A developer's switch that ends every turn after its move.</param>
public sealed class ClassicRuleTree(bool isMultiplayerGame, bool isSkipSuggestion = false)
{
    private const string SuggestInRoomLabel = "StartFromRoomSuggestImmediately";

    private static readonly ICondition s_IsInAnyRoom = new IsInAnyRoomCondition();
    private static readonly ICondition s_IsAsked = new IsPlayerCondition(GameKeys.PlayerIdToRespondSuggestion);

    /// <returns>The root, ready to be ticked.</returns>
    public Node CreateClassicMorvexVersion1(INodeOwner owner)
    {
        Node.ResetNodeId();
        var sync = new SyncNode();
        var startTurn = new StartTurnNode().When(IsCurrentPlayer);
        var moveOrBeBlocked = new Select().SetDebugName("Move+Sug+Acc or Blocked+Acc");
        moveOrBeBlocked.AddChild(CreateRollMoveSuggestionSequence());
        moveOrBeBlocked.AddChild(CreateMovementBlockedSequence());

        var root = new Sequence(StopIfChildNoActions, sync, startTurn, moveOrBeBlocked).SetDebugName(" Root Flow ");
        root.Initialise(owner, depth: 0);
        return root;
    }

    /// <summary>For rules that let a player suggest without moving first; the classic turn has no such branch.</summary>
    public Sequence CreateInstantSuggestionSequence() => new Sequence(
        StopIfChildNoActions,
        CreateSuggestionFlow(requiresInitiateButton: true),
        CreateAccuseOrEndTurnSelection(onlyIfMovementIsBlocked: false)).SetDebugName(SuggestInRoomLabel);

    private Sequence CreateRollMoveSuggestionSequence()
    {
        var roll = new RollDiceNode(RollDiceDef.ClassicTazm).When(IsCurrentPlayer, new InvertCondition(IsPlayerMovementBlocked));
        var move = new MovePawnNode(GameKeys.DiceSum).When(IsCurrentPlayer);
        move.AddConditionToStayPut(CanSuggestInCurrentRoom);
        var afterMove = CreateAfterMoveSuggestionSequence();
        return new Sequence(StopIfChildNoActions, isSkipSuggestion ? [roll, move] : [roll, move, afterMove])
            .SetDebugName("Dice|Move|Suggest");
    }

    private Sequence CreateAfterMoveSuggestionSequence() => new Sequence(
        SkipChildIfNoActions,
        CreateSuggestionFlow(requiresInitiateButton: false),
        CreateAccuseOrEndTurnSelection(onlyIfMovementIsBlocked: false)).SetDebugName(SuggestInRoomLabel);

    private Select CreateMovementBlockedSequence() => new(
        new MovementBlockedNode().When(IsCurrentPlayer, IsPlayerMovementBlocked),
        CreateAccuseOrEndTurnSelection(onlyIfMovementIsBlocked: true));

    private Node CreateAccuseOrEndTurnSelection(bool onlyIfMovementIsBlocked)
    {
        ICondition[] gate = onlyIfMovementIsBlocked ? [IsPlayerMovementBlocked] : [];
        var choice = new Select(
            CreateAccusationSequence(gate).SetDebugName("Accusation"), new EndTurnNode().When([IsCurrentPlayer, .. gate]));
        return isMultiplayerGame ? choice : new RetryNode(new RetryNodeConfig(IsRetryOnCancel: true), choice);
    }

    private static Sequence CreateAccusationSequence(ICondition[] gate) => new(
        StopIfChildNoActions,
        new InitiateAccusationNode().When([IsCurrentPlayer, IsBoosterAccuseAllowed, .. gate]),
        new SelectAccusationNode(SelectAccusationConfig.MorvexClassic).When(IsCurrentPlayer, IsBoosterAccuseAllowed),
        new RevealAccusationNode(RevealAccusationConfig.MorvexClassic).When(IsCurrentPlayer, IsBoosterAccuseAllowed));

    private static Sequence CreateSuggestionFlow(bool requiresInitiateButton)
    {
        var sync = new SyncNode();
        Node[] initiate =
            requiresInitiateButton ? [new SuggestionNode().When(IsCurrentPlayer, s_IsInAnyRoom, CanSuggestInCurrentRoom)] : [];
        var suggest = new SelectSuggestionNode(SelectSuggestionConfig.MorvexClassicInRoom).When(IsCurrentPlayer, s_IsInAnyRoom);
        var answers = CreateAnswerLoop(GameKeys.PlayerSequenceIndex, skipInitialPlayer: true, s_IsAsked)
            .SetDebugName("RespondToSuggestion - PlayerLoop");
        var reveal = CreateReveal();
        return new Sequence(StopIfChildNoActions, [.. initiate, suggest, answers, reveal, sync, CreateSuperSuggestion()])
            .SetDebugName("Suggestion");
    }

    /// <summary>With the booster played, the asking goes on from the seat at which it stopped.</summary>
    private static Sequence CreateSuperSuggestion()
    {
        var isNotEnquirer = new InvertCondition(new IsEqualConditionAction(GameKeys.CurrentPlayerId, GameKeys.PlayerIdToRespondSuggestion));
        var check = new CheckSuperSuggestNode().When(IsCurrentPlayer);
        var answers = CreateAnswerLoop(GameKeys.SuggestionPlayerIndex, skipInitialPlayer: false, s_IsAsked, isNotEnquirer)
            .SetDebugName("RespondToSuggestion2 - PlayerLoop");
        var reveal = CreateReveal();
        var announce = new SuperSuggestNode().When(new IsIntCondition(GameKeys.SuperSuggestActive, 1));

        // The protocol leaves one id unused here.
        Node.GenerateNodeId();
        return new Sequence(StopIfChildNoActions, check, announce, answers, reveal, new SyncNode());
    }

    /// <summary>Asks seat after seat until one shows a card or the question is back with the enquirer.</summary>
    private static PlayerSequenceNode CreateAnswerLoop(string startIndexKey, bool skipInitialPlayer, params ICondition[] mustAnswer)
    {
        var seats = new PlayerSequenceConfig(
            skipInitialPlayer,
            GameKeys.PlayerSequence,
            startIndexKey,
            GameKeys.SuggestionPlayerIndex,
            GameKeys.PlayerIdToRespondSuggestion);
        var loop = new PlayerSequenceNode(seats, new RespondSuggestionNode(RespondSuggestionConfig.MorvexClassic).When(mustAnswer));
        loop.AddRepeatCondition(new InvertCondition(new IsEqualCondition(GameKeys.CurrentPlayerId, GameKeys.PlayerIdToRespondSuggestion)));
        loop.AddRepeatCondition(new IsEqualCondition(GameKeys.SuggestionResponseCardId, GameKeys.InvalidId));
        return loop;
    }

    private static RevealSuggestedCardNode CreateReveal() =>
        new RevealSuggestedCardNode(RevealSuggestedCardConfig.MorvexClassic).When(IsCurrentPlayer);
}
