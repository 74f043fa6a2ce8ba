namespace Qor.Morvex.Rules;

/// <summary>Ends the turn: the player's pawn steps aside in its room, and the next player's stands ready at the exit of its own.</summary>
public sealed class EndTurnNode() : ActionNode(ActionType.EndTurn)
{
    protected override bool ApplyAction(int playerId)
    {
        var board = BoardController.Current;
        board.GetPawnOfPlayer(playerId)?.TeleportToSpareLocatorInRoom();
        board.GetPawnOfPlayer(GameController.Current.GetNextPlayerId())?.TeleportToRoomExit();
        return true;
    }
}
