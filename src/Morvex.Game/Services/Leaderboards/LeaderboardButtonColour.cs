namespace Qor.Morvex.Services;

/// <summary>Recolours a target when the tab that it sits on is pressed.</summary>
public sealed class LeaderboardButtonColour(ColourReplaceScript target, Colour colour) : Component
{
    protected override void OnFirstFrame() => Object.Require<Button>().Clicked += () => target.SetColour(colour);
}
