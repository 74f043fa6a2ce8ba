/*
 * Picks a destination for the local pawn and clicks it, or steers to it by keys when there is a
 * Pilot. Move ranks the rooms and reachable tiles on offer by the path still left to a goal room,
 * using Candidates to choose the goals.
 */
namespace Morvex.Playtest;

// Choosing where the pawn goes.
public sealed partial class Robot
{
    /// <summary>Heads for a room that may be the scene of the crime; once that is known, any room serves for asking.</summary>
    private bool Move()
    {
        if (Camera.Main is not { } camera || Stage.Find<BoardPicker>() is not { } picker)
        {
            return false;
        }

        var board = Game.Board;
        var open = Candidates(MorvexCardCategory.Room);
        Room[] goals = [.. board.Rooms.Where(room => open.Length <= 1 || open.Contains(room.CardId))];
        TileLocation[] doors = [.. goals.SelectMany(room => room.Doors)];
        List<BoardTile> tiles = [];
        board.GetBoardTilesPlayerReaches(tiles, PlayerId, Game.GameData.GetAsInt(GameKeys.DiceSum), canStayPut: true);
        var offered = board.Rooms.Select(room => new BoardTarget(null, room))
            .Concat(tiles.Where(tile => tile.Type != TileType.Room).Distinct().Select(tile => new BoardTarget(tile, null)))
            .Where(target => target.IsOffered);

        // Nearest first, with ties in random order. Any stops at the first target that accepts a
        // press, so one that is covered by a widget or cannot be reached by keys gives way to the
        // next.
        return offered.OrderBy(target => (StepsLeft(target), m_Random.Next())).Any(target =>
        {
            var point = camera.WorldToScreenPoint(target.Position).AsVector2();
            return Pilot is not null
                ? SteerTo(Pilot, picker, target)
                : Canvas.WidgetAt(point)?.Name == "BoardSurface" && picker.TargetAt(point) == target && ClickAt(point);
        });

        // A goal room counts as 0 steps, and a target with no path to a goal's door sorts last.
        int StepsLeft(BoardTarget target) =>
            goals.Contains(target.Room) ? 0 : board.Navigator.GetShortestPath(target.Entrances, doors)?.Length ?? int.MaxValue;
    }
}
