namespace Qor.Morvex;

/// <summary>The local player's hint cards.</summary>
public sealed class BoosterController : Component
{
    /// <param name="callback">Told whether the card was there to be spent.</param>
    public void ConsumeBooster(int id, Action<bool> callback) => callback(false);
}
