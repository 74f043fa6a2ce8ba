namespace Qor.Morvex.Actions;

/// <summary>Ends the turn of a person at another device.</summary>
public sealed class NetworkEndTurn() : NetworkAction(new AIEndTurn())
{
    protected override string Receipt => "OnEndTurnMsg";
}
