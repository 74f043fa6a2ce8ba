namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string LegacyBackendReady = "LegacyBackendReady";
    public const string GSSendDeviceAuthenicateRequest = "GSSendDeviceAuthenicateRequest";

    /// <summary>Carries the data of the message that says that the boards were reset.</summary>
    public const string RewardReceived = "RewardReceived";

    /// <summary>Carries whether to show it.</summary>
    public const string ShowMPDebugMenu = "ShowMPDebugMenu";
}
