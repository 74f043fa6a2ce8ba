using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;

namespace Morvex.Net;

/// <summary>One device's client of the backend. It belongs to one thread, and calls back only inside <see cref="Pump"/>.</summary>
public sealed class BackendClient(ITransport transport)
{
    private readonly List<(Task Reply, Action Deliver)> m_Pending = [];
    private string? m_Token;

    public bool IsLoggedIn => m_Token is not null;

    public void ForgetCredentials() => m_Token = null;

    public void Login(BackendApi.LoginRequest request, Action<BackendApi.LoginResult> onSuccess, Action<BackendError>? onFailure)
    {
        Call(BackendApi.Login, request, Remember, onFailure);

        void Remember(BackendApi.LoginResult result)
        {
            m_Token = result.Token;
            onSuccess(result);
        }
    }

    /// <summary>Exactly one of the two callbacks runs, in a later <see cref="Pump"/>. Nothing is retried.</summary>
    public void Call<TRequest, TResult>(
        BackendCall<TRequest, TResult> call, TRequest request, Action<TResult> onSuccess, Action<BackendError>? onFailure)
        where TRequest : class
        where TResult : class
    {
        var reply = transport.Send(new HttpRequestMessage(HttpMethod.Post, new Uri(call.Path, UriKind.Relative))
        {
            Content = new StringContent(Wire.Write(request), Encoding.UTF8, MediaTypeNames.Application.Json),
            Headers = { Authorization = m_Token is null ? null : new AuthenticationHeaderValue("Bearer", m_Token) },
        });
        m_Pending.Add((reply, () => Deliver(reply, onSuccess, onFailure)));
    }

    public void Pump()
    {
        // A request made by a callback waits for the next pump, so one that fails at once and is repeated cannot spin.
        for (var (index, left) = (0, m_Pending.Count); left > 0; left--)
        {
            var (reply, deliver) = m_Pending[index];
            if (reply.IsCompleted)
            {
                m_Pending.RemoveAt(index);
                deliver();
            }
            else
            {
                index++;
            }
        }
    }

    private void Deliver<TResult>(Task<HttpResponseMessage> reply, Action<TResult> onSuccess, Action<BackendError>? onFailure)
        where TResult : class
    {
        if (!reply.IsCompletedSuccessfully)
        {
            onFailure?.Invoke(new BackendError(BackendErrorCode.ServiceUnavailable, reply.Failure()));
            return;
        }
        using var response = reply.Result;
        var body = response.Content.ReadText();
        if (response.IsSuccessStatusCode && Wire.TryRead<TResult>(body, out var result))
        {
            onSuccess(result);
        }
        else if (Wire.TryRead<BackendError>(body, out var error))
        {
            onFailure?.Invoke(error);
        }
        else
        {
            onFailure?.Invoke(new BackendError(BackendErrorCode.ServiceUnavailable, $"Unreadable answer ({(int)response.StatusCode})."));
        }
    }
}
