/*
 * Defines the full set of reports as virtual methods with empty bodies, so a back-end can leave
 * out what it does not track. MorvexAnalytics registers an instance, calls InitPlatform and then
 * passes it the game's reports. The other parts of the class add the enums used as arguments and
 * the protected helpers with which an override turns those arguments into event details.
 */
namespace Qor.Morvex.Services;

/// <summary>An analytics back-end. It overrides the reports that it cares about and ignores the rest.</summary>
public abstract partial class PlatformAnalytics
{
    /// <summary>
    /// Called by MorvexAnalytics.Register on each registration, when the back-end is already in the
    /// dictionary.
    /// </summary>
    public virtual void InitPlatform() { }

    public virtual void SendUIInteractionEvent(Value interaction) { }

    public virtual void SendGameStarted(GameSettings settings) { }

    public virtual void SendMPGameStarted(GameSettings settings) { }

    public virtual void SendEnjoyingThisApp(bool enjoying) { }

    public virtual void SendYesEnjoyingThisApp(bool choseToRate) { }

    public virtual void SendNotEnjoyingThisApp(string reason) { }

    public virtual void SendGameEndedEvent(
        GameSettings settings, GameDatabase gameData, bool isLocalPlayer, bool localPlayerSuccess, bool[] correct)
    { }

    public virtual void SendPlayerRatingEvent(int score, int rank, GameSettings settings, GameDatabase gameData) { }

    public virtual void SendWrongAccusation(int numCorrectCards) { }

    public virtual void SendSelectedCharacterOfPlayer(PlayerInfo seat) { }

    /// <summary>
    /// Gets a bare character id, which GetCharacterAnalyticsNameByCharacterId turns into a name;
    /// the version above gets the whole seat.
    /// </summary>
    public virtual void SendMPSelectedCharacterOfPlayer(int characterId) { }

    /// <summary>
    /// This is a card id, the kind that GetRoomAnalyticsId compares with m_RoomId.
    /// </summary>
    public virtual void SendSuggestionInRoomEvent(int roomCardId) { }

    public virtual void SendBoardPlayedEvent(string boardId) { }

    public virtual void SendMPBoardPlayedEvent(string boardId) { }

    public virtual void SendDadoSheetNotationEntered(Value mark) { }

    public virtual void SendDadoSheetNotationEntered(int subscript) { }

    public virtual void SendDailyRewardClaimed(int day) { }

    public virtual void SendPushNotificationResponse(bool accepted) { }

    public virtual void SendHintCardUsed(string title) { }

    public virtual void SendHintCardCancelled(string title) { }

    /// <summary>
    /// MorvexAnalytics calls this instead of SendHintCardUsed, not as well as it, when the settings
    /// say the game is online.
    /// </summary>
    public virtual void SendMultiplayerHintCardUsed(string title) { }

    public virtual void SendMultiplayerHintCardCancelled(string title) { }

    public virtual void SendCrossPromoOpened(string product) { }

    public virtual void SendFTUEShown(string lessonName) { }

    public virtual void SendActionPhaseTime(Parameter phase, int seconds) { }

    public virtual void SendStartWithNumOfHintsMP(int numHints) { }

    public virtual void SendPlayerQuit() { }

    /// <summary>
    /// The time arrives unrounded; LobbyCreationTimerPhaseBracket is there to reduce it to a step.
    /// </summary>
    public virtual void SendOnlineLobbyCreated(float seconds) { }

    public virtual void SendMPPlayersLeft(int playersAtStart, int playersLeft, int playersLost) { }

    public virtual void SendMPPlayerQuit(int playersAtStart, int turn) { }
}
