namespace Qor.Morvex.UI;

/// <summary>
/// The other players of an online game whose devices have dropped out of the room. The room keeps their places for a while, and
/// until the computer takes over the game waits for them; the screen says so instead of leaving the others to wonder.
/// </summary>
public static class AbsentPlayers
{
    public static bool IsAway(int playerId)
    {
        var settings = MainController.GameSettings;
        if (!settings.IsOnlineMultiplayerGame || MainController.GameController?.GetPlayerById(playerId) is not { IsNetwork: true }
            || MainController.RelayManager?.Client.Room is not { } room)
        {
            return false;
        }

        var userId = settings.GetPlayerInfoById(playerId).NetworkPlayerId;
        return room.Members.Values.Any(member => member.IsInactive && member.UserId == userId);
    }
}
