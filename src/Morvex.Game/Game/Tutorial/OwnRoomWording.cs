namespace Qor.Morvex;

/// <summary>
/// Where the local player's pawn stands, as "in the ..." in the language on screen, for a lesson that speaks of that room. At the start
/// of a turn the board may still be turned towards the last player's room, so a lesson names the room rather than saying "here".
/// </summary>
public sealed class OwnRoomWording
{
    public const string Parameter = "OwnRoom";

    public override string ToString()
    {
        if (MainController.GameController is not { } game)
        {
            return "";
        }

        var roomId = game.GameData.GetRoomOfCharacterByPlayerId(MainController.GameSettings.GetLocalPlayerId());
        return roomId > 0 && game.RoomController.GetRoomFromCardId(roomId) is { } room ? Localiser.Translate(room.m_LocTermInTheRoom) : "";
    }
}
