namespace Qor.Morvex.Actions;

/// <summary>Opens the envelope on another person's accusation, without waiting for their word that they have seen it.</summary>
public sealed class NetworkRevealAccusationAction() : NetworkAction(new AIRevealAccusationAction())
{
    public override bool OutlastsItsPlayer => true;

    protected override string Receipt => "OnRevealAccusationMsg";
}
