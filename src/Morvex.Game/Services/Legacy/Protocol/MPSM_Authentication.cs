namespace Qor.Morvex.Services;

/// <summary>What a pushed error of the older backend says about the login, if anything.</summary>
public sealed record MPSM_Authentication(string authentication = "");
