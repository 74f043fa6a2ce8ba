using static Qor.Morvex.Multiplayer.MPStatusMessage;

namespace Qor.Morvex;

// Giving a remote player up, and handing the seat to the AI.
public sealed partial class PlayerController
{
    private static GameSettings Settings => MainController.GameSettings;

    /// <summary>Gives a remote player up. The seat changes hands once the moves that came before the cut have been played.</summary>
    /// <param name="bSendNotInGame">Whether the room has yet to be told; the cut then falls where a second member agrees.</param>
    public void DisconnectPlayer(int playerId, bool bSendNotInGame)
    {
        if (GetPlayerById(playerId) is not { IsNetwork: true } player)
        {
            Log.Info(playerId == Settings.GetLocalPlayerId()
                ? "disconnect message - player is me!"
                : "Ignoring duplicate disconnect message - player is already disconnected");
        }
        else if (bSendNotInGame)
        {
            SendNotInGame(player.PlayerId);
        }
        else
        {
            MainController.MPMessageQueue?.MarkDeparted(player.PlayerId);
        }
    }

    public void SendNotInGame(int playerId)
    {
        Log.Info($"SendNotInGame playerId: {playerId}");
        MainController.MPMessageQueue?.SendInOrder(About(playerId, MESSAGE_TYPE.eNOT_IN_GAME).ToEvent());
    }

    /// <summary>
    /// Seats a hard AI for a remote player whose request is due. It draws from shared generators: all devices must do it in one phase.
    /// </summary>
    public void ReplaceByAI(int playerId)
    {
        Log.Info($"New AI player swapped in for player {playerId}");
        var seat = Settings.GetPlayerInfoById(playerId) with { Type = PlayerInfo.PlayerType.AI, Subtype = (int)AIType.Hard };
        Settings.SetPlayerInfoById(playerId, Settings.IsPrivateGame ? AnnounceReplacement(seat) : seat);
        MainController.EventManager.SendEvent(GameEvents.SeatChangedHands, playerId);
        PlayerPrefsWrapper.SetInt(PrefKeys.NumHumanPlayersLost, PlayerPrefsWrapper.GetInt(PrefKeys.NumHumanPlayersLost, 0) + 1);

        var (index, phase) = (GetPlayerIndexById(playerId), GameController.Current.GameData.GetAsInt(GameKeys.Phase));
        var (person, ai) = (m_Players[index], new AIPlayer(playerId, seat.PawnId, AIType.Hard));
        person.AbandonPhase(phase);
        person.Destroy();
        m_Players[index] = ai;
        ai.UpdateAIFromHuman(person);
        ai.NotifyContinueOnPhase(phase);
        ai.NotifyNextPhaseStarted(Player.RestartPhase);

        if (Settings.IsCouchHost() && !HasConnectedPlayers)
        {
            GameController.Current.PlayerQuitFromGame();
            MainController.QuitInGame();
        }
    }

    /// <summary>
    /// Tells the table whose seat the computer takes, above the middle of the screen: the computer is often asked at once, and the
    /// card that it shows then stands there with the words that say whose it is.
    /// </summary>
    /// <returns>The seat under its character's name.</returns>
    internal static PlayerInfo AnnounceReplacement(PlayerInfo seat)
    {
        Log.Info("Player Disconnect popup shown !!!!!");
        var name = Localiser.Translate(MainController.Characters?.GetCharacterById(seat.PawnId)?.m_FullName ?? "");
        if (MainController.UI.FindUI<QueuedMessageBanner>() is { } banner)
        {
            banner.Show(Localiser.Translate(Terms.PlayerReplaced, ("PlayerName", name)), QueuedMessageBanner.Location.Top);
        }
        else
        {
            Log.Info("ERROR - QueuedMessageBanner not found");
        }

        return seat with { UserName = name, ProfilePictureRawData = null };
    }
}
