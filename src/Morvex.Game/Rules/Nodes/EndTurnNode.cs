namespace Qor.Morvex.Rules;

/// <summary>Ends the turn: the player's pawn steps aside in its room, and the next player's stands ready at the exit of its own.</summary>
public sealed class EndTurnNode() : ActionNode(ActionType.EndTurn)
{
    protected override bool ApplyAction(int playerId)
    {
        var board = MainController.InGameBoardController;
        board.GetPawnOfPlayer(playerId)?.TeleportToSpareLocatorInRoom();
        board.GetPawnOfPlayer(MainController.GameController.GetNextPlayerId())?.TeleportToRoomExit();
        return true;
    }
}
