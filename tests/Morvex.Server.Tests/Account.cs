/*
 * Turns the callbacks of BackendClient into plain calls that return a value. Every request goes
 * through Await, which passes one callback for both success and failure, so the type of the answer
 * tells them apart: Ask insists on the result, Refusal on an error, and Outcome takes either.
 * LogIn fills Id and Token, and must come before any call that needs an account.
 */
namespace Morvex.Server.Tests;

/// <summary>A backend client that waits for each answer.</summary>
internal sealed class Account(ITransport transport, Action letTimePass)
{
    private readonly BackendClient m_Client = new(transport);

    public string Id { get; private set; } = "";

    public string Token { get; private set; } = "";

    /// <summary>
    /// Without a device id a new one is made up, and so a new account; repeating an id returns to
    /// the same account.
    /// </summary>
    public Account LogIn(string? deviceId = null, string country = "FR")
    {
        var request = new BackendApi.LoginRequest(deviceId ?? Guid.NewGuid().ToString(), CreateAccount: true, country);
        (Id, Token) = Assert.IsType<BackendApi.LoginResult>(Await(answer => m_Client.Login(request, answer, answer)));
        return this;
    }

    public TResult Ask<TRequest, TResult>(BackendCall<TRequest, TResult> call, TRequest request)
        where TRequest : class
        where TResult : class =>
        Assert.IsType<TResult>(Await(answer => m_Client.Call(call, request, answer, answer)));

    public BackendErrorCode Refusal<TRequest, TResult>(BackendCall<TRequest, TResult> call, TRequest request)
        where TRequest : class
        where TResult : class =>
        Assert.IsType<BackendError>(Await(answer => m_Client.Call(call, request, answer, answer))).Code;

    /// <summary>Null when the request is answered, else why it is refused.</summary>
    public BackendErrorCode? Outcome<TRequest, TResult>(BackendCall<TRequest, TResult> call, TRequest request)
        where TRequest : class
        where TResult : class =>
        (Await(answer => m_Client.Call(call, request, answer, answer)) as BackendError)?.Code;

    public void Post(string statistic, int score) => Ask(BackendApi.UpdateStatistic, new(statistic, score));

    public Leaderboard Around(string statistic, int rows = 16, int? version = null) =>
        Ask(BackendApi.GetLeaderboardAroundPlayer, new(statistic, rows, ProfileView.None, version));

    private object Await(Action<Action<object>> send)
    {
        // The loop ends only when a callback has run, so letTimePass has to move the transport on.
        // An answer that arrives during send skips the loop.
        object? answer = null;
        send(arrived => answer = arrived);
        while (answer is null)
        {
            letTimePass();
            m_Client.Pump();
        }
        return answer;
    }
}
