namespace Qor.Morvex;

/// <summary>The local player's hint cards.</summary>
public sealed class BoosterController : Component
{
    /// <summary>The ids of the cards spent in this game, in order of use.</summary>
    public List<int> UsedBoosters { get; set; } = [];

    /// <param name="callback">Told whether the card was there to be spent.</param>
    public void ConsumeBooster(int id, Action<bool> callback) => callback(false);
}
