namespace Qor.Morvex.Services;

/// <summary>Where a platform with accounts of its own identifies the player. A desktop has none.</summary>
public static class WhoAmI
{
    public static void Initialise() { }
}
