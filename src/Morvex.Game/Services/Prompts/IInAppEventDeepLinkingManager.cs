namespace Qor.Morvex.Services;

/// <summary>Holds the path of the last link that opened the game, until someone consumes its last part.</summary>
public interface IInAppEventDeepLinkingManager : IDisposable
{
    void ProcessDeepLink(string link);

    void ConsumeDeepLink(Action<int> callback);

    void ConsumeDeepLink(Action<string> callback);
}
