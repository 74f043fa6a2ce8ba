using Qor.Engine.Hosting;

namespace Qor.Morvex.Services;

/// <summary>The pages outside the game that its prompts lead to. An empty address opens nothing.</summary>
public sealed record StoreAddresses
{
    public static StoreAddresses Shipped => Resources.Load<StoreAddresses>(nameof(StoreAddresses)) ?? new();

    /// <summary>Where a newer version of the game is to be had.</summary>
    public string Game { get; init; } = "";

    /// <summary>The maker's site, which stands in for a store on a desktop.</summary>
    public string WebSite { get; init; } = "";

    public string SocialPage { get; init; } = "";

    public Listing Rating { get; init; } = new();

    public string NewerEdition { get; init; } = "";

    public Listing OtherProduct { get; init; } = new();

    /// <summary>The maker's other products, by the key that their Android address contains.</summary>
    public Dictionary<string, string> ProductNames { get; init; } = [];

    /// <summary>Whether an address leads anywhere. Without one, a prompt tells the player the way instead of offering to open it.</summary>
    public static bool IsSet(string address) => WebAddress.TryParse(address, out _);

    public string OnThisPlatform(Listing listing) =>
        OperatingSystem.IsAndroid() ? listing.Android : OperatingSystem.IsIOS() ? listing.IOS : WebSite;

    /// <summary>One product's pages in the two phone stores.</summary>
    public sealed record Listing(string Android = "", string IOS = "");
}
