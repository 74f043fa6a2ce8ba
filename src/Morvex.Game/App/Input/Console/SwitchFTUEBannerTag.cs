namespace Qor.Morvex.UI;

/// <summary>Marks a tutorial banner for the console layout.</summary>
public sealed class SwitchFTUEBannerTag : Component;
