namespace Qor.Morvex.Multiplayer;

/// <summary>Holds the panel of a private game's set-up.</summary>
public sealed class PrivateGameSetupController : Component
{
    public void Hide() => Object.Active = false;
}
