namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string GameMsgReceived = "GameMsgReceived";
    public const string StatusMsgReceived = "StatusMsgReceived";
    public const string PlayerNameUpdated = "PlayerNameUpdated";
}
