namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string OnHopStarted = "OnHopStarted";
    public const string OnHopComplete = "OnHopComplete";
}
