namespace Morvex.Net;

/// <summary>Ties an operation's address to its request and result, so that client and server cannot disagree about them.</summary>
public sealed class BackendCall<TRequest, TResult>(string name)
    where TRequest : class
    where TResult : class
{
    public string Path { get; } = BackendApi.Root + name;
}
