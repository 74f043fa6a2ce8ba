namespace Qor.Morvex.UI;

/// <summary>Marks where a hand lies.</summary>
public sealed class PlayerHandLocator : Component
{
    public Vector3 WorldLocation => Object.Position;
}
