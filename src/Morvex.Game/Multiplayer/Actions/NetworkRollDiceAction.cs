namespace Qor.Morvex.Actions;

/// <summary>Throws another person's dice. The faces are those of this device's own offer, whatever the message says.</summary>
public sealed class NetworkRollDiceAction() : NetworkAction(new AIRollDiceAction())
{
    private object? m_DiceRoll;

    protected override string Receipt => "OnRollDiceMsg";

    protected override void OnStart(object? data)
    {
        m_DiceRoll = data;
        base.OnStart(data);
    }

    protected override object? ReadMove(string data) => m_DiceRoll;
}
