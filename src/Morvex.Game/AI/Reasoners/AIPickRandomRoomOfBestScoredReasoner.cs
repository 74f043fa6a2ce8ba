/*
 * Scores the room cards on the sheet, then feeds a RoomShortlist with the rooms open without
 * walking and after them the rooms in walking reach. A drawn room becomes a move to its nearest
 * valid door. An empty shortlist or a missing door leads to a random reachable tile instead.
 */
namespace Qor.Morvex.AI;

/// <summary>Heads for one of the best-scored rooms within reach, or else wanders to any tile within reach.</summary>
public sealed class AIPickRandomRoomOfBestScoredReasoner(IAIDadoSheetItemEvaluator evaluator)
    : AIActionMoveReasoner<MovePawnInstruction, TileLocation>
{
    private static readonly string s_LogDivider = new('-', 98);

    public override TileLocation GetMove(AIDadoSheet sheet, MovePawnInstruction instruction)
    {
        sheet.Evaluate(evaluator, MorvexCardCategory.Room);
        var (board, shortlist) = (BoardController.Current, new RoomShortlist(sheet));
        Log.Info(s_LogDivider);
        Log.Info($"Starting room evaluation for player {sheet.OwnerId}");

        Log.Info("Checking current room");
        // Connected rooms count even if the pawn may not stay put; the current room counts only if
        // it may.
        RoomsWithoutWalking(board.GetRoom(sheet.GameData.GetRoomOfCharacterByPlayerId(sheet.OwnerId)), instruction.CanStayPut)
            .ForEach(shortlist.Consider);

        List<BoardTile> reach = [];
        board.GetBoardTilesPlayerReaches(reach, sheet.OwnerId, instruction.Distance, instruction.CanStayPut);
        Log.Info("Checking rooms in range");
        // The filter runs lazily, between calls to Consider, so a shortlisted room with several
        // tiles in reach is not added again and gains no extra chance.
        foreach (var room in reach.Select(board.GetRoomOfTile).OfType<Room>().Where(room => !shortlist.Contains(room)))
        {
            shortlist.Consider(room);
        }

        // A room without a valid door has already cost one draw, and the tile then takes another.
        // Sorting by score keeps that pick from hanging on the order of reach.
        return shortlist.Draw() is { } best && board.FindNearestDoorToRoom(best, sheet.OwnerId) is { IsValid: true } door
            ? door
            : AIRandomiser.Pick([.. reach.Select(tile => tile.Location).OrderBy(location => location.Score)]);
    }

    private static List<Room> RoomsWithoutWalking(Room? here, bool canStayPut)
    {
        List<Room> rooms = [];
        here?.GetConnectedRooms(rooms);
        return here is not null && canStayPut ? [.. rooms, here] : rooms;
    }
}
