namespace Qor.Morvex.Services;

/// <summary>Where the prompts lead. An empty address opens nothing.</summary>
public sealed record StoreAddresses(string Game, string NewerEdition, string OtherProduct, string OtherProductName)
{
    public static StoreAddresses Shipped => Resources.Load<StoreAddresses>(nameof(StoreAddresses)) ?? new("", "", "", "");
}
