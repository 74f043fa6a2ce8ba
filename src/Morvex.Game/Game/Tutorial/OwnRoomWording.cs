namespace Qor.Morvex;

/// <summary>
/// Where the local player's pawn stands, as "in the ..." in the language on screen, for a lesson that speaks of that room. The board
/// shows the rooms around it too, so a lesson names the room rather than saying "here".
/// </summary>
public sealed class OwnRoomWording
{
    public const string Parameter = "OwnRoom";

    /// <summary>A room that cannot be told, as in a lesson shown out of turn, is spoken of as "this room".</summary>
    public override string ToString()
    {
        var game = MainController.GameController;
        var roomId = game?.GameData.GetRoomOfCharacterByPlayerId(MainController.GameSettings.GetLocalPlayerId()) ?? 0;
        var room = roomId > 0 ? game?.RoomController.GetRoomFromCardId(roomId) : null;
        return Localiser.Translate(room?.m_LocTermInTheRoom ?? Terms.LessonThisRoom);
    }
}
