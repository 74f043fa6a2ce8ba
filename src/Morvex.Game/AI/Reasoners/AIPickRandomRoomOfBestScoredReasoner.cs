namespace Qor.Morvex.AI;

/// <summary>Heads for one of the best-scored rooms within reach, or else wanders to any tile within reach.</summary>
public sealed class AIPickRandomRoomOfBestScoredReasoner(IAIDadoSheetItemEvaluator evaluator)
    : AIActionMoveReasoner<MovePawnInstruction, TileLocation>
{
    public override TileLocation GetMove(AIDadoSheet sheet, MovePawnInstruction instruction)
    {
        sheet.Evaluate(evaluator, MorvexCardCategory.Room);

        var board = BoardController.Current;
        List<BoardTile> reach = [];
        board.GetBoardTilesPlayerReaches(reach, sheet.OwnerId, instruction.Distance, instruction.CanStayPut);

        // A room that is connected twice counts twice; one with several doors in reach counts once.
        List<Room> rooms = [];
        if (board.GetRoom(sheet.GameData.GetRoomOfCharacterByPlayerId(sheet.OwnerId)) is { } here)
        {
            here.GetConnectedRooms(rooms);
            if (instruction.CanStayPut)
            {
                rooms.Add(here);
            }
        }

        rooms.AddRange([.. reach.Select(board.GetRoomOfTile).OfType<Room>().Except(rooms)]);

        var best = rooms.OrderBy(room => room.RoomId).AllBestBy(room => sheet.GetUtilityOfCardById(room.RoomId));
        if (best.Count > 0 && board.FindNearestDoorToRoom(AIRandomiser.Pick(best), sheet.OwnerId) is { IsValid: true } door)
        {
            return door;
        }

        return AIRandomiser.Pick([.. reach.Select(tile => tile.Location).OrderBy(location => location.Score)]);
    }
}
