/*
 * Fans each report out to the registered back-ends. InitPlatforms and InitPlatform create them,
 * Register stores and starts them, and the Send methods wrap their arguments in a lambda that
 * Report runs on one back-end after another. The shared state is the static dictionary, which is
 * emptied when the runtime stops, so back-ends must be registered again after that. A report sent
 * while it is empty is lost, not queued.
 */
namespace Qor.Morvex;

/// <summary>Where the game reports what the player does. No back-end is registered by default, so nothing leaves the device.</summary>
public static class MorvexAnalytics
{
    /// <summary>
    /// Holds one back-end per platform. Sorting by enum value fixes the order in which Report calls
    /// them, whatever the order of registration.
    /// </summary>
    private static readonly SortedDictionary<EPlatformAnalytics, PlatformAnalytics> s_Analytics = [];

    /// <summary>
    /// Field initializers run before this body, so the dictionary exists when its Clear method is
    /// bound. The field must go on holding this same instance, or the handler would clear the wrong
    /// one.
    /// </summary>
    static MorvexAnalytics() => Runtime.Stopped += s_Analytics.Clear;

    /// <summary>
    /// The count is tested first, so GameSettings is not touched while there is no one to report
    /// to.
    /// </summary>
    private static bool IsMultiplayer => s_Analytics.Count > 0 && MainController.GameSettings.IsOnlineMultiplayerGame;

    public static void InitPlatforms(IEnumerable<EPlatformAnalytics> platforms)
    {
        foreach (var platform in platforms)
        {
            InitPlatform(platform);
        }
    }

    /// <summary>
    /// Firebase is the only value that creates a back-end here; others are ignored without an
    /// error. Calling it twice replaces the first instance with a new one.
    /// </summary>
    public static void InitPlatform(EPlatformAnalytics platform)
    {
        if (platform == EPlatformAnalytics.Firebase)
        {
            Register(platform, new FirebaseAnalytics());
        }
    }

    /// <summary>
    /// A back-end already stored under the same platform is replaced without being told.
    /// </summary>
    public static void Register(EPlatformAnalytics platform, PlatformAnalytics backEnd)
    {
        // Stored before it is started, so IsInitialized is already true while InitPlatform runs,
        // and a report sent from there reaches this back-end too.
        s_Analytics[platform] = backEnd;
        backEnd.InitPlatform();
    }

    public static bool IsInitialized(EPlatformAnalytics platform) => s_Analytics.ContainsKey(platform);

    /// <summary>
    /// The callback runs before this method returns, or not at all when the platform is not
    /// registered.
    /// </summary>
    public static void GetAnalyticsPlatform(EPlatformAnalytics platform, Action<PlatformAnalytics> callback)
    {
        if (IsInitialized(platform))
        {
            callback(s_Analytics[platform]);
        }
    }

    public static void SendUIInteractionEvent(PlatformAnalytics.Value interaction) => Report(to => to.SendUIInteractionEvent(interaction));

    public static void SendGameStarted(GameSettings settings) => Report(to => to.SendGameStarted(settings));

    public static void SendMPGameStarted(GameSettings settings) => Report(to => to.SendMPGameStarted(settings));

    public static void SendEnjoyingThisApp(bool enjoying) => Report(to => to.SendEnjoyingThisApp(enjoying));

    public static void SendYesEnjoyingThisApp(bool choseToRate) => Report(to => to.SendYesEnjoyingThisApp(choseToRate));

    public static void SendNotEnjoyingThisApp(string reason) => Report(to => to.SendNotEnjoyingThisApp(reason));

    public static void SendGameEndedEvent(
        GameSettings settings, GameDatabase gameData, bool isLocalPlayer, bool localPlayerSuccess, bool[] correct) =>
        Report(to => to.SendGameEndedEvent(settings, gameData, isLocalPlayer, localPlayerSuccess, correct));

    public static void SendPlayerRatingEvent(int score, int rank, GameSettings settings, GameDatabase gameData) =>
        Report(to => to.SendPlayerRatingEvent(score, rank, settings, gameData));

    public static void SendWrongAccusation(int numCorrectCards) => Report(to => to.SendWrongAccusation(numCorrectCards));

    public static void SendSelectedCharacterOfPlayer(PlayerInfo seat) => Report(to => to.SendSelectedCharacterOfPlayer(seat));

    public static void SendMPSelectedCharacterOfPlayer(int characterId) => Report(to => to.SendMPSelectedCharacterOfPlayer(characterId));

    public static void SendSuggestionInRoomEvent(int roomCardId) => Report(to => to.SendSuggestionInRoomEvent(roomCardId));

    public static void SendBoardPlayedEvent(string boardId) => Report(to => to.SendBoardPlayedEvent(boardId));

    public static void SendMPBoardPlayedEvent(string boardId) => Report(to => to.SendMPBoardPlayedEvent(boardId));

    public static void SendDadoSheetNotationEntered(PlatformAnalytics.Value mark) => Report(to => to.SendDadoSheetNotationEntered(mark));

    /// <summary>
    /// An int argument binds here and not to the Value overload, so the back-end gets a subscript
    /// instead of a mark.
    /// </summary>
    public static void SendDadoSheetNotationEntered(int subscript) => Report(to => to.SendDadoSheetNotationEntered(subscript));

    public static void SendPushNotificationResponse(bool accepted) => Report(to => to.SendPushNotificationResponse(accepted));

    /// <summary>
    /// The mode is read once, before Report starts, so the back-ends all get the same variant of
    /// the event.
    /// </summary>
    public static void SendHintCardUsed(string title) =>
        Report(IsMultiplayer ? to => to.SendMultiplayerHintCardUsed(title) : to => to.SendHintCardUsed(title));

    public static void SendHintCardCancelled(string title) =>
        Report(IsMultiplayer ? to => to.SendMultiplayerHintCardCancelled(title) : to => to.SendHintCardCancelled(title));

    public static void SendCrossPromoOpened(string product) => Report(to => to.SendCrossPromoOpened(product));

    public static void SendFTUEShown(string lessonName) => Report(to => to.SendFTUEShown(lessonName));

    public static void SendActionPhaseTime(PlatformAnalytics.Parameter phase, int seconds) =>
        Report(to => to.SendActionPhaseTime(phase, seconds));

    public static void SendStartWithNumOfHintsMP(int numHints) => Report(to => to.SendStartWithNumOfHintsMP(numHints));

    public static void SendPlayerQuit() => Report(to => to.SendPlayerQuit());

    public static void SendOnlineLobbyCreated(float seconds) => Report(to => to.SendOnlineLobbyCreated(seconds));

    public static void SendMPPlayersLeft(int playersAtStart, int playersLeft, int playersLost) =>
        Report(to => to.SendMPPlayersLeft(playersAtStart, playersLeft, playersLost));

    public static void SendMPPlayerQuit(int playersAtStart, int turn) => Report(to => to.SendMPPlayerQuit(playersAtStart, turn));

    /// <summary>
    /// Runs on the caller's thread. An exception from one back-end reaches the caller, and the
    /// back-ends after it miss the report.
    /// </summary>
    private static void Report(Action<PlatformAnalytics> report)
    {
        // Registering a back-end from inside a report changes the dictionary during enumeration,
        // which makes the next step of this loop throw.
        foreach (var backEnd in s_Analytics.Values)
        {
            report(backEnd);
        }
    }
}
