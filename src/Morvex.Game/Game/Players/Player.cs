using Qor.Board.Utils;

namespace Qor.Morvex;

/// <summary>One participant. In every phase it turns its offers into actions and sees one request through (Player.Phase.cs).</summary>
public abstract partial class Player : IPlayerActionInterface
{
    public const int NUMBER_OF_DICE = 2;
    public const int DIE_NUMBER_SIDES = 6;

    private readonly List<Action> m_ActiveActions = [];
    private int[]? m_CurrentDiceRoll;
    private int m_PlayersPhase;

    /// <remarks>Shuffles a dice deck with the shared generator, so every device must create its players in the same order.</remarks>
    protected Player(int playerId, int pawnId)
    {
        Log.Info($"Creating player with id {playerId}");
        (PlayerId, CharacterId) = (playerId, pawnId);
        DiceRollGenerator = new CDiceRollGenerator(NUMBER_OF_DICE, DIE_NUMBER_SIDES);
    }

    public enum PlayerState
    {
        Undefined,
        WaitForNextPhase,
        GetAvailableActions,
        WaitForAnyActionToRequestItself,
        WaitForActionRequestResult,
        PerformingAction,
        ActionPerformed,
        ActionFailedToPerform,
    }

    public enum ConnectionStateEnum
    {
        Connected,
        CheckingConnection,
        Disconnected,
    }

    public int PlayerId { get; }

    public int CharacterId { get; }

    public PlayerState State { get; private set; }

    public ConnectionStateEnum ConnectionState { get; set; }

    /// <summary>The seat's dice deck; whoever takes the seat over keeps drawing from it.</summary>
    public CDiceRollGenerator DiceRollGenerator { get; private set; }

    public IReadOnlyList<Action> ActiveActions => m_ActiveActions;

    public int NumActiveActions => m_ActiveActions.Count;

    public virtual bool IsHuman => false;

    public virtual bool IsAI => false;

    public virtual bool IsNetwork => false;

    public int GetPlayerId() => PlayerId;

    public bool IsInState(PlayerState state) => State == state;

    public Action? GetActionById(int actionId) => m_ActiveActions.Find(action => action.ActionId == actionId);

    public virtual bool EnvelopeCardsKnown() => false;

    /// <summary>Whether the move that the player is requesting has been paid for with this hint card.</summary>
    public virtual bool HasSpentForThisMove(int boosterId) => false;

    public virtual void CheckWarningBooster() { }

    /// <summary>The faces of the next roll: drawn once, then the same until <see cref="ConsumeDiceRoll"/>.</summary>
    public int[] GetCurrentDiceRoll() => m_CurrentDiceRoll ??= [.. DiceRollGenerator.DrawCard().Combo];

    public void ConsumeDiceRoll() => m_CurrentDiceRoll = null;

    public DiceDeckState SaveDice() => DiceRollGenerator.Save(m_CurrentDiceRoll);

    /// <summary>Takes up a saved deck, and the roll that was drawn and not yet used.</summary>
    public void RestoreDice(DiceDeckState dice)
    {
        DiceRollGenerator.Restore(dice);
        m_CurrentDiceRoll = dice.HeldRoll is { } roll ? [.. roll] : null;
    }

    public void Reset()
    {
        (m_PlayersPhase, State) = (0, PlayerState.WaitForNextPhase);
        OnReset();
    }

    public void Destroy()
    {
        (m_PlayersPhase, State) = (-1, PlayerState.Undefined);
        m_ActiveActions.ForEach(action => action.Shutdown());
        m_ActiveActions.Clear();
        OnDestroy();
    }

    public virtual void OnGUI(List<string> lines) => m_ActiveActions.ForEach(action => action.RenderGUI(lines));

    public virtual void OnDebugWindowGUI(List<string> lines)
    {
        lines.Add(" --- ACTIONS --- ");
        foreach (var action in m_ActiveActions)
        {
            lines.Add($"[{action.GetType().Name}]");
            action.RenderGUI(lines);
        }
    }

    /// <summary>Takes on the dice deck of another player, with the roll that it has drawn and not yet thrown.</summary>
    protected void TakeOverDice(Player player) =>
        (DiceRollGenerator, m_CurrentDiceRoll) = (player.DiceRollGenerator, player.m_CurrentDiceRoll);

    protected abstract Action? CreateAction(ActionType actionType);

    protected virtual void OnReset() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnStateChanged(PlayerState previous, PlayerState newState) { }

    protected virtual void OnNextPhaseStarted(int nextPhase) { }

    protected virtual void OnActionsStarted(ActionDesc[] actions) { }

    protected virtual void OnActionRequestAccepted(Action requestedAction) { }

    protected virtual void OnActionRequestDenied(Action requestedAction) { }

    protected virtual void OnPreUpdate() { }

    protected virtual void OnPostUpdate() { }

    private void ChangeState(PlayerState newState)
    {
        var previous = State;
        State = newState;
        OnStateChanged(previous, newState);
    }
}
