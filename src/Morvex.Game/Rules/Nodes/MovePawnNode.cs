/*
 * Offers, checks and applies a walk across the board. The offer carries the distance and whether
 * staying is allowed, the legality check compares the target with the tiles the board reports as
 * reachable, and applying writes the character's new room and tile to the blackboard. Distance is
 * read from its key on each use, so that key must be filled before the move is offered.
 */
namespace Qor.Morvex.Rules;

/// <summary>Moves a player's character to a tile within reach of the dice.</summary>
public sealed class MovePawnNode(string distanceToMoveKey) : ActionNode<TileLocation>(ActionType.MovePawn)
{
    private readonly List<ICondition> m_ConditionsToStayPut = [];

    private static BoardController Board => BoardController.Current;

    private int Distance => GameData.GetAsInt(distanceToMoveKey);

    public void AddConditionToStayPut(ICondition condition) => m_ConditionsToStayPut.Add(condition);

    /// <summary>
    /// With no conditions added the answer is false; TrueForAll alone would be true for an empty
    /// list.
    /// </summary>
    public bool CanStayPut(int playerId) =>
        m_ConditionsToStayPut.Count > 0 && m_ConditionsToStayPut.TrueForAll(condition => condition.IsSatisfied(GameData, playerId));

    protected override object GetActionInstructionData(int playerId) => new MovePawnInstruction(Distance, CanStayPut(playerId));

    protected override bool IsActionMoveLegal(int playerId, TileLocation target)
    {
        if (Board.GetBoardTile(target) is not { } tile)
        {
            return false;
        }

        var canStayPut = CanStayPut(playerId);
        List<BoardTile> reach = [];
        Board.GetBoardTilesPlayerReaches(reach, playerId, Distance, canStayPut);
        // A tile outside the rooms must itself be in reach, while a tile in a room is judged by
        // its room below.
        if (Board.GetRoomOfTile(tile) is not { } room)
        {
            return reach.Contains(tile);
        }

        // Any door stands for its room. A hint card opens every room.
        var from = Board.GetRoom(GameData.GetRoomOfCharacterByPlayerId(playerId));
        List<Room> connected = [];
        from?.GetConnectedRooms(connected);
        // When the character is in no room, from is null and connected stays empty, so just the
        // hint card or a reached door can let the pawn in.
        return (MainController.GameSettings.IsHintcardsActive
            && GetPlayerById(playerId)?.HasSpentForThisMove(BoosterIds.MoveToAnyRoom) == true)
            || reach.Exists(reached => Board.GetRoomOfTile(reached) == room)
            || (canStayPut && room == from)
            || connected.Contains(room);
    }

    protected override bool ApplyAction(int playerId, TileLocation target)
    {
        if (Board.GetBoardTile(target) is not { } tile)
        {
            return false;
        }

        var characterId = GameData.GetCharacterOfPlayer(playerId);
        // A tile that belongs to no room is stored as room 0.
        GameData.SetRoomOfCharacter(characterId, Board.GetRoomOfTile(tile)?.RoomId ?? 0);
        GameData.SetLocationOfCharacter(characterId, target);

        var screens = MainController.UI.Database;
        screens.SetIntArray(UIKeys.ActiveMorvexCards, []);
        screens.SetInt(UIKeys.ActivePlayerId, -1);
        return true;
    }
}
