/*
 * Turns raw game data into the coarse values and names that a back-end puts in its events. The
 * bracket methods round times to a few fixed steps, the counting methods derive player numbers and
 * AI strength from the settings' player list, and the lookups replace ids with analytics names
 * from the loaded game data. Nothing is cached here, so a result reflects the settings and the
 * active board at the time of the call.
 */
namespace Qor.Morvex.Services;

public partial class PlatformAnalytics
{
    private const string Undefined = "<Undefined>";

    /// <summary>
    /// Both tables must stay in ascending order, because the first entry that fits is taken.
    /// </summary>
    private static readonly int[] s_LobbySeconds = [5, 10, 15, 30, 60, 120, 240];
    private static readonly int[] s_PlayMinutes = [1, 2, 3, 4, 5, 6, 8, 10, 12, 15, 20, 25, 30, 35, 40, 50, 60];

    /// <summary>Rounds up to an even number of seconds, and to 60 at most.</summary>
    public static int ActionTimerPhaseBracket(int seconds) => Math.Min(seconds + (seconds % 2), 60);

    /// <summary>
    /// Limits are inclusive: 12.5 seconds gives 15, exactly 240 gives 240, and anything longer
    /// gives 300.
    /// </summary>
    public static int LobbyCreationTimerPhaseBracket(float seconds) => s_LobbySeconds.FirstOrDefault(limit => seconds <= limit, 300);

    /// <summary>The number of minutes that the game stayed under; 61 stands for an hour or more.</summary>
    public static int GetPlayTimeInBucket(float seconds) => s_PlayMinutes.FirstOrDefault(minutes => seconds < minutes * 60, 61);

    /// <summary>
    /// The subtype matters for local AI seats alone. One outside 0 to 2 falls through to the last
    /// case, and CountAITypes leaves it out although GetAIPlayerCount includes it.
    /// </summary>
    protected static string GetPlayerTypeAnalyticsId(PlayerInfo seat) => (seat.Type, seat.Subtype) switch
    {
        (PlayerInfo.PlayerType.AI, 0) => "Easy",
        (PlayerInfo.PlayerType.AI, 1) => "Medium",
        (PlayerInfo.PlayerType.AI, 2) => "Hard",
        (PlayerInfo.PlayerType.Human, _) => "Player",
        (PlayerInfo.PlayerType.Network, _) => "NetworkPlayer",
        (PlayerInfo.PlayerType.NetworkAI, _) => "NetworkAI",
        _ => "<UndefinedPlayerType>",
    };

    /// <summary>
    /// The private flag is tested first, so a game with both flags set counts as "Private".
    /// </summary>
    protected static string GetGameMode(GameSettings settings) =>
        settings.IsPrivateGame ? "Private" : settings.IsOnlineMultiplayerGame ? "Online" : "Singleplayer";

    protected static string GetMPGameType(GameSettings settings) => settings.MPGameType switch
    {
        3 => "3",
        6 => "6",
        _ => "Any",
    };

    protected static int GetAIPlayerCount(GameSettings settings) =>
        settings.GetPlayerInfoList().Count(seat => seat.Type == PlayerInfo.PlayerType.AI);

    protected static int GetHumanPlayerCount(GameSettings settings) =>
        settings.GetPlayerInfoList().Count(seat => seat.Type is PlayerInfo.PlayerType.Human or PlayerInfo.PlayerType.Network);

    protected static string GetCharacterAnalyticsNameByCharacterId(int characterId) =>
        MainController.Characters?.GetCharacterById(characterId)?.m_AnalyticsId ?? Undefined;

    protected static (int Easy, int Medium, int Hard) CountAITypes(GameSettings settings)
    {
        return (Count(0), Count(1), Count(2));

        int Count(int level) => settings.GetPlayerInfoList().Count(seat => seat.Type == PlayerInfo.PlayerType.AI && seat.Subtype == level);
    }

    /// <summary>
    /// Weighs the levels 1, 3 and 5: two easy seats and one hard seat give 2 + 0 + 5 = 7.
    /// </summary>
    protected static int GetTotalAILevel(GameSettings settings)
    {
        var (easy, medium, hard) = CountAITypes(settings);
        return easy + (3 * medium) + (5 * hard);
    }

    /// <summary>
    /// Whole-number division: a total of 7 with 4 players gives 1. Max keeps an empty game from
    /// dividing by zero.
    /// </summary>
    protected static int GetAverageAILevel(GameSettings settings) => GetTotalAILevel(settings) / Math.Max(settings.GetNumberOfPlayers(), 1);

    /// <summary>
    /// Null when no board is active or no room matches; rooms whose m_Id is -1 are passed over.
    /// </summary>
    protected static string? GetRoomAnalyticsId(int cardId) =>
        MainController.BoardsMetaData?.ActiveBoard?.GetRooms()
            .FirstOrDefault(room => room is { m_Id: not -1 } && room.m_RoomId == cardId)?.m_AnalyticsId;

    /// <summary>
    /// The envelope is indexed by card category and holds card ids, not character ids. Three
    /// entries are added even when a name cannot be found.
    /// </summary>
    protected static void AddGuiltyEnvelopeCards(List<(Parameter, object)> parameters, GameDatabase gameData)
    {
        var envelope = gameData.GetMurderEnvelope();
        var character = MainController.Characters?.GetCharacterByCardId(envelope[(int)MorvexCardCategory.Character]);
        var weapon = MainController.Weapons?.GetWeaponFromCardId(envelope[(int)MorvexCardCategory.Weapon]);
        parameters.Add((Parameter.GuilityCharacter, character?.m_AnalyticsId ?? Undefined));
        parameters.Add((Parameter.GuilityWeapon, weapon?.m_AnalyticsId ?? Undefined));
        parameters.Add((Parameter.GuilityRoom, GetRoomAnalyticsId(envelope[(int)MorvexCardCategory.Room]) ?? Undefined));
    }
}
