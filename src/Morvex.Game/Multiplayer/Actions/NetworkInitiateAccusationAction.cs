/*
 * Plays the accusation sound once the request is granted; there is no staging, so the base handler
 * is not needed.
 */
namespace Qor.Morvex.Actions;

/// <summary>Another person begins an accusation.</summary>
public sealed class NetworkInitiateAccusationAction : NetworkAction
{
    protected override string Receipt => "NetworkInitiateAccusationAction";

    protected override void OnActionRequestGranted(object? data) => MainController.SFX?.PlaySFX(Sounds.AccusationStart);
}
