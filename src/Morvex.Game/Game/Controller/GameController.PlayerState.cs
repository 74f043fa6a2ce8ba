/*
 * Keeps what one player has asked for in a phase and whether it has been played out.
 * StartNextPhase resets it, SendAndRecord fills it, and WaitForPlayerToPerformAction moves on once
 * the winner is marked as performed.
 */
namespace Qor.Morvex;

public partial class GameController
{
    /// <summary>One player's request in the running phase.</summary>
    private sealed class PlayerState(int playerId)
    {
        /// <summary>
        /// Not 0, because 0 is IdleActionId, a real request that ends the wait for its player but
        /// cannot win.
        /// </summary>
        private const int NoRequest = -1;

        public int PlayerId => playerId;

        public int ActionNodeIdToPerform { get; private set; } = NoRequest;

        public object? MoveForRequestedAction { get; private set; }

        public bool IsActionPerformed { get; private set; }

        public bool IsActionRequested => ActionNodeIdToPerform != NoRequest;

        public Node.ActionRequestData Request => new(playerId, ActionNodeIdToPerform, MoveForRequestedAction);

        public void Reset() => (ActionNodeIdToPerform, MoveForRequestedAction, IsActionPerformed) = (NoRequest, null, false);

        public void SetRequestedAction(int actionId, object? move)
        {
            (ActionNodeIdToPerform, MoveForRequestedAction) = (actionId, move);
            Log.Info($"Setting Action {actionId} on player {playerId}");
        }

        /// <summary>
        /// Takes a refused winner out of the contest, so that FindWinningRequest picks among the
        /// others next time.
        /// </summary>
        public void InvalidateRequestedAction() => ActionNodeIdToPerform = NoRequest;

        public void MarkActionPerformed()
        {
            if (IsActionRequested)
            {
                IsActionPerformed = true;
            }
            else
            {
                Log.Error("Cannot mark action to be performed if no actions were queried");
            }
        }
    }
}
