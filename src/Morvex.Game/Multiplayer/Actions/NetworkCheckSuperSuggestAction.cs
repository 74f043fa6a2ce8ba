namespace Qor.Morvex.Actions;

/// <summary>Learns whether another person has their suggestion passed on.</summary>
public sealed class NetworkCheckSuperSuggestAction : NetworkAction
{
    protected override object? ReadMove(string data) => Read<SuperSuggestMove>(data);
}
