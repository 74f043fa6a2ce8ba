using System.Text.Json.Nodes;

namespace Qor.Morvex.Services;

/// <summary>
/// One device's connection to the older backend. Answers and pushed messages arrive in its frame step, never during a call.
/// </summary>
public sealed class LegacyClient(LegacyService service) : Component
{
    private readonly List<Pending> m_Outbox = [];

    public event Action<bool>? AvailabilityChanged;

    public event Action<LegacyMessage>? MessageReceived;

    public string Credential { get; set; } = LegacyBackendSettings.CoppaCredential;

    public string ApiSecret { private get; set; } = "";

    public bool IsAvailable { get; private set; }

    public bool IsAuthenticated => UserId.Length > 0;

    /// <summary>The player's id on the older backend, which is not the one in the preferences. Empty until a login.</summary>
    public string UserId => Session.UserId;

    public int DurableCount => m_Outbox.Count(pending => pending.Request.IsDurable);

    internal LegacySession Session { get; private set; } = new();

    public void Send<TResult>(LegacyRequest.For<TResult> request, Action<LegacyResponse<TResult>>? onAnswer = null)
        where TResult : class =>
        m_Outbox.Add(new(
            request, Clock.RealTime + (request.TimeoutMS / 1000f), (result, errors) => onAnswer?.Invoke(new((TResult?)result, errors))));

    /// <summary>Tries the connection now instead of in the next frame. The login is kept.</summary>
    public void Reconnect() => SetAvailable(service.IsAwake);

    /// <summary>Forgets the login, and every request that is still unanswered.</summary>
    public void Reset()
    {
        m_Outbox.Clear();
        CloseSession();
        SetAvailable(false);
    }

    protected override void OnFrame()
    {
        Reconnect();
        foreach (var pending in m_Outbox.ToArray())
        {
            var isDue = IsAvailable || (!pending.Request.IsDurable && Clock.RealTime >= pending.Deadline);

            // An earlier answer's handler may have reset the client.
            if (isDue && m_Outbox.Remove(pending))
            {
                var (result, errors) = IsAvailable ? Ask(pending.Request) : (null, new JsonObject { ["error"] = "timeout" });
                pending.Answer(result, errors);
            }
        }

        while (IsAvailable && Session.Inbox.TryDequeue(out var message))
        {
            MessageReceived?.Invoke(message);
        }
    }

    protected override void OnDestroy() => CloseSession();

    private (object? Result, JsonObject? Errors) Ask(LegacyRequest request) => service.Answer(Session, Credential, ApiSecret, request);

    private void CloseSession()
    {
        service.Close(Session);
        Session = new();
    }

    private void SetAvailable(bool isAvailable)
    {
        if (IsAvailable != isAvailable)
        {
            IsAvailable = isAvailable;
            AvailabilityChanged?.Invoke(isAvailable);
        }
    }

    private sealed record Pending(LegacyRequest Request, double Deadline, Action<object?, JsonObject?> Answer);
}
