namespace Qor.Morvex.Services;

/// <summary>Where a console build prepares its hardware. A desktop needs nothing.</summary>
public sealed class SwitchSetup : Component;
