using Qor.Morvex.Actions;

namespace Qor.Morvex.Multiplayer;

/// <summary>
/// At a point that every device must reach before the game goes on, the players whom the table still waits for once this device has
/// done its part, so that the screen can name them instead of standing still.
/// </summary>
public static class AwaitedPlayers
{
    private const string NamesParameter = "PlayerNames";
    private const int MostNamed = 2;

    /// <summary>The awaited players as a set of bits, one for each player id; none while this device has its part still to do.</summary>
    public static int Of(GameController game)
    {
        var settings = MainController.GameSettings;
        if (!settings.IsOnlineMultiplayerGame || game.GetPlayerById(settings.GetLocalPlayerId()) is not { } local || !HasDoneItsPart(local))
        {
            return 0;
        }

        var awaited = 0;
        for (var seat = 0; seat < game.Players.NumPlayers; seat++)
        {
            var player = game.Players.GetPlayerByIndex(seat);
            for (var i = 0; i < player.ActiveActions.Count; i++)
            {
                if (player.ActiveActions[i] is NetworkSyncAction { State: Action.ActionState.WaitForInteraction })
                {
                    awaited |= 1 << player.PlayerId;
                }
            }
        }

        return awaited;
    }

    /// <summary>
    /// The words that name the awaited players, as the chips above the board do. More than two would not fit the line under the turn
    /// banner, and by then the table waits on nearly everybody.
    /// </summary>
    public static string Describe(int awaited)
    {
        var names = new List<string>();
        foreach (var seat in MainController.GameSettings.GetPlayerInfoList())
        {
            if ((awaited & (1 << seat.PlayerId)) != 0)
            {
                names.Add(SeatBadge.NameOf(seat.PlayerId));
            }
        }

        return names.Count > MostNamed
            ? Localiser.Translate(Terms.WaitingForPlayers)
            : Localiser.Translate(Terms.WaitingToContinue, (NamesParameter, string.Join(Localiser.Translate(Terms.NamesSeparator), names)));
    }

    private static bool HasDoneItsPart(Player local)
    {
        for (var i = 0; i < local.ActiveActions.Count; i++)
        {
            if (local.ActiveActions[i] is SyncAction { State: not (Action.ActionState.WaitForInteraction or Action.ActionState.Undefined) })
            {
                return true;
            }
        }

        return false;
    }
}
