namespace Qor.Utils;

/// <summary>Where a console build brings its network up. A desktop needs nothing.</summary>
public sealed class SwitchNetworkManager : Singleton<SwitchNetworkManager>;
