/*
 * Turns rooms into card ids, keeping their order and repeats.
 */
namespace Qor.Morvex.Board;

/// <summary>Queries over several rooms.</summary>
public static class RoomExtensions
{
    public static int[] GetCardIds(this IEnumerable<Room> rooms) => [.. rooms.Select(room => room.CardId)];
}
