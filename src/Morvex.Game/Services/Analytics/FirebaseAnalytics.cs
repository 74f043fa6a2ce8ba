/*
 * Each public method gathers the parameters of one kind of report and passes them to Send, which
 * turns keys and values into a dictionary and calls LogEvent. SendSymbol and SendBoard are short
 * ways to Send for events with one parameter, and the static helpers build groups of parameters
 * that several events share. Wrong accusations go to LogEvent directly, because they carry a
 * number and no parameters. A subclass receives every event by overriding LogEvent.
 */
using System.Globalization;

namespace Qor.Morvex.Services;

/// <summary>Turns each report into a named event with parameters: the contract for a service behind <see cref="LogEvent"/>.</summary>
public class FirebaseAnalytics : PlatformAnalytics
{
    public override void SendUIInteractionEvent(Value interaction) => Send(Event.UIInteraction, (Parameter.Type, interaction));

    /// <summary>
    /// Sends one SelectedCharacter event for each seat, computer players included if they are in
    /// the list, and then the GameStarted event.
    /// </summary>
    public override void SendGameStarted(GameSettings settings)
    {
        settings.GetPlayerInfoList().ForEach(SendSelectedCharacterOfPlayer);
        Send(Event.GameStarted, [MainPlayer(settings), .. AICounts(settings), .. AILevels(settings)]);
    }

    public override void SendMPGameStarted(GameSettings settings) => Send(Event.MPGameStarted,
    [
        MainPlayer(settings),
        .. Mode(settings),
        (Parameter.HumanPlayerCount, GetHumanPlayerCount(settings)),
        (Parameter.AIPlayerCount, GetAIPlayerCount(settings)),
    ]);

    public override void SendEnjoyingThisApp(bool enjoying) =>
        Send(Event.EnjoyingThisApp, (Parameter.Result, enjoying ? Value.Yes : Value.No));

    public override void SendYesEnjoyingThisApp(bool choseToRate) =>
        Send(Event.YesEnjoyingThisApp, (Parameter.Result, choseToRate ? Value.Rate : Value.Closed));

    public override void SendNotEnjoyingThisApp(string reason) => Send(Event.NotEnjoyingThisApp, (Parameter.Result, reason));

    /// <summary>
    /// The end of the game is reported on each call, while a wrong accusation follows only if the
    /// local player made this ending and failed. For correct = [true, false, true] that second
    /// event carries the value 2.
    /// </summary>
    public override void SendGameEndedEvent(
        GameSettings settings, GameDatabase gameData, bool isLocalPlayer, bool localPlayerSuccess, bool[] correct)
    {
        List<(Parameter, object)> parameters =
        [
            (Parameter.NumPlayerBlocked, gameData.GetAsInt(GameKeys.NumPlayerBlocked)),
            (Parameter.Result, localPlayerSuccess ? Value.Success : Value.Failure),
            NumAIPlayers(settings),
            .. AILevels(settings),
            .. Duration(gameData),
            .. Mode(settings),
        ];
        // The parameters are in a list, not an array, because this call adds to them before they
        // are sent.
        AddGuiltyEnvelopeCards(parameters, gameData);
        Send(Event.GameEndBucket, [.. parameters]);

        if (isLocalPlayer && !localPlayerSuccess)
        {
            SendWrongAccusation(correct.Count(isCorrect => isCorrect));
        }
    }

    public override void SendPlayerRatingEvent(int score, int rank, GameSettings settings, GameDatabase gameData) => Send(
        Event.DetectiveRankBucket,
        [(Parameter.DetectiveScore, score), (Parameter.DetectiveRank, rank), .. AICounts(settings), .. Duration(gameData)]);

    /// <summary>
    /// The one event that uses valueToSum: the count of correct cards goes there as a number, and
    /// the dictionary stays empty.
    /// </summary>
    public override void SendWrongAccusation(int numCorrectCards) => LogEvent(nameof(Event.WrongAccusation), numCorrectCards, []);

    public override void SendSelectedCharacterOfPlayer(PlayerInfo seat) => Send(
        Event.SelectedCharacter,
        (Parameter.PlayerType, GetPlayerTypeAnalyticsId(seat)),
        (Parameter.Character, GetCharacterAnalyticsNameByCharacterId(seat.PawnId)));

    public override void SendMPSelectedCharacterOfPlayer(int characterId) =>
        Send(Event.MPSelectedCharacter, (Parameter.Character, GetCharacterAnalyticsNameByCharacterId(characterId)));

    /// <summary>
    /// A card for which GetRoomAnalyticsId finds no room sends nothing.
    /// </summary>
    public override void SendSuggestionInRoomEvent(int roomCardId)
    {
        if (GetRoomAnalyticsId(roomCardId) is { } room)
        {
            Send(Event.SuggestionInRoom, (Parameter.Room, room));
        }
    }

    public override void SendBoardPlayedEvent(string boardId) => SendBoard(Event.BoardPlayed, boardId);

    public override void SendMPBoardPlayedEvent(string boardId) => SendBoard(Event.MPBoardPlayed, boardId);

    /// <summary>
    /// Marks and subscripts share one event and one parameter, so the receiver tells them apart
    /// only by the text of the symbol.
    /// </summary>
    public override void SendDadoSheetNotationEntered(Value mark) => SendSymbol(Event.DadoSheetNotationEntered, mark);

    public override void SendDadoSheetNotationEntered(int subscript) => SendSymbol(Event.DadoSheetNotationEntered, subscript);

    public override void SendDailyRewardClaimed(int day) => SendSymbol(Event.DailyRewardClaimed, day);

    public override void SendPushNotificationResponse(bool accepted) => SendSymbol(Event.PushNotificationResponse, accepted);

    public override void SendHintCardUsed(string title) => SendSymbol(Event.HintCardUsed, title);

    public override void SendHintCardCancelled(string title) => SendSymbol(Event.HintCardCancelled, title);

    public override void SendMultiplayerHintCardUsed(string title) => SendSymbol(Event.MPHintCardUsed, title);

    public override void SendMultiplayerHintCardCancelled(string title) => SendSymbol(Event.MPHintCardCancelled, title);

    public override void SendCrossPromoOpened(string product) => SendSymbol(Event.CrossPromoOpened, product);

    public override void SendFTUEShown(string lessonName) => Send(Event.FTUELessonShown, (Parameter.LessonName, lessonName));

    /// <summary>
    /// The phase is itself the parameter's key, and the value is the bracket that the seconds fall
    /// into, not the seconds.
    /// </summary>
    public override void SendActionPhaseTime(Parameter phase, int seconds) =>
        Send(Event.ActionPhaseTimer, (phase, ActionTimerPhaseBracket(seconds)));

    /// <summary>
    /// Capped, so that larger numbers share one value: 2 is sent as "2", but 3 and 5 both as "3".
    /// </summary>
    public override void SendStartWithNumOfHintsMP(int numHints) => SendSymbol(Event.MPNumOfHintsBroughtIntoGame, Math.Min(numHints, 3));

    /// <summary>
    /// The caller passes no settings, so the mode is read from the current
    /// MainController.GameSettings, which must still be those of the game being left.
    /// </summary>
    public override void SendPlayerQuit() => Send(Event.PlayerQuit, Mode(MainController.GameSettings));

    public override void SendOnlineLobbyCreated(float seconds) => Send(
        Event.MPOnlineLobbyCreated,
        [.. Mode(MainController.GameSettings), (Parameter.LobbyCreationDuration, LobbyCreationTimerPhaseBracket(seconds))]);

    public override void SendMPPlayersLeft(int playersAtStart, int playersLeft, int playersLost) => Send(
        Event.MPPlayersLeft,
        (Parameter.MPHumanPlayerCount, playersAtStart),
        (Parameter.MPHumanPlayerLeftCount, playersLeft),
        (Parameter.MPHumanlostPlayerCount, playersLost));

    public override void SendMPPlayerQuit(int playersAtStart, int turn) =>
        Send(Event.MPPlayerQuit, (Parameter.MPHumanPlayerCount, playersAtStart), (Parameter.MPHumanQuitRound, turn));

    /// <summary>Where a finished event would leave the device. The game ships without a service, so it ends here.</summary>
    protected virtual void LogEvent(string eventName, float? valueToSum, Dictionary<string, object> parameters) { }

    private static (Parameter, object) MainPlayer(GameSettings settings) =>
        (Parameter.MainPlayer, GetCharacterAnalyticsNameByCharacterId(settings.GetLocalCharacterId()));

    /// <summary>
    /// The total is the sum of the three levels of difficulty that CountAITypes returns.
    /// </summary>
    private static (Parameter, object) NumAIPlayers(GameSettings settings)
    {
        var (easy, medium, hard) = CountAITypes(settings);
        return (Parameter.NumAIPlayers, easy + medium + hard);
    }

    /// <summary>
    /// Already contains the total from NumAIPlayers. An event that lists both would repeat a key,
    /// and Send throws on that.
    /// </summary>
    private static (Parameter, object)[] AICounts(GameSettings settings)
    {
        var (easy, medium, hard) = CountAITypes(settings);
        return [(Parameter.NumEasyAI, easy), (Parameter.NumMediumAI, medium), (Parameter.NumHardAI, hard), NumAIPlayers(settings)];
    }

    private static (Parameter, object)[] AILevels(GameSettings settings) =>
        [(Parameter.TotalAILevel, GetTotalAILevel(settings)), (Parameter.AverageAILevel, GetAverageAILevel(settings))];

    private static (Parameter, object)[] Mode(GameSettings settings) =>
        [(Parameter.GameMode, GetGameMode(settings)), (Parameter.MPGameType, GetMPGameType(settings))];

    /// <summary>
    /// Turns are sent as an exact count, but play time only as the bucket it falls into.
    /// </summary>
    private static (Parameter, object)[] Duration(GameDatabase gameData) =>
    [
        (Parameter.NumTurns, gameData.GetAsInt(GameKeys.Turn)),
        (Parameter.PlayTime, GetPlayTimeInBucket(gameData.GetAsFloat(GameKeys.PlayTime))),
    ];

    /// <summary>
    /// The invariant culture keeps the text the same on each device: 1.5 becomes "1.5" even where a
    /// comma is the decimal sign.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Sends the board's name from its record and not the id. If the records are not loaded or the
    /// id is unknown, no event is sent.
    /// </summary>
    private void SendBoard(Event name, string boardId)
    {
        if (MainController.BoardsMetaData?.GetBoardByBoardId(boardId) is { } board)
        {
            Send(name, (Parameter.BoardName, board.m_BoardName));
        }
    }

    /// <summary>
    /// The symbol is made text before it reaches Send, so a number arrives as text too: day 3 is
    /// sent as "3".
    /// </summary>
    private void SendSymbol(Event name, object symbol) => Send(name, (Parameter.Symbol, Text(symbol)));

    /// <summary>
    /// An int stays a number and any other value becomes text, so true is sent as "True". The keys
    /// of one event must differ, because ToDictionary throws on a duplicate.
    /// </summary>
    private void Send(Event name, params (Parameter Key, object Value)[] parameters) =>
        LogEvent(name.ToString(), null, parameters.ToDictionary(p => p.Key.ToString(), p => p.Value is int ? p.Value : Text(p.Value)));
}
