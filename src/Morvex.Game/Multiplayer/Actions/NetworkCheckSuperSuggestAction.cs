/*
 * Has no staging to show; the inherited Replay calls ReadMove, which parses and logs the decision,
 * and requests the action with it, or with null if it is unreadable.
 */
namespace Qor.Morvex.Actions;

/// <summary>Learns whether another person has their suggestion passed on.</summary>
public sealed class NetworkCheckSuperSuggestAction : NetworkAction
{
    protected override string Receipt => "CheckSuperSuggestMsg";

    protected override void OnStart(object? data) => Log.Info("Network CheckSuperSuggestionAction OnStart called");

    protected override object? ReadMove(string data)
    {
        var move = Read<SuperSuggestMove>(data);
        Log.Info($"CheckSuperSuggestMsg value is {move?.superSuggestActive}");
        return move;
    }
}
