using System.Net;
using System.Net.Mime;
using Microsoft.AspNetCore.Http.Features;
using Morvex.Server.Backend;

namespace Morvex.Server.Sockets;

/// <summary>
/// Stands at every HTTP request before any endpoint sees it, and lets through only what the game asks for: a health check, a
/// backend request and a WebSocket link to the rooms. Anything else, the framework's own endpoints among it, is refused and its
/// connection closed, so that it leaves nothing behind. Health checks and refusals are paid for from the household's
/// <see cref="Limits.PlainRequests"/>; the backend and the links pay from allowances of their own.
/// </summary>
internal sealed class RequestGate(Limits limits, TimeProvider time)
{
    /// <summary>The value of a response's Connection header that ends its connection once it is sent.</summary>
    public const string Close = "close";

    private const string WebSocketUpgrade = "websocket";

    private readonly Lock m_Lock = new();
    private readonly HouseholdThrottle m_Plain = new(limits.PlainRequests, limits, time);

    /// <summary>A request to open a link: a WebSocket upgrade of the rooms' own path, which skips negotiation.</summary>
    public static bool IsLink(HttpRequest request) =>
        HttpMethods.IsGet(request.Method)
        && request.Path.Equals(Wire.RoomsPath, StringComparison.OrdinalIgnoreCase)
        && request.HttpContext.Features.Get<IHttpUpgradeFeature>()?.IsUpgradableRequest == true
        && string.Equals(request.Headers.Upgrade, WebSocketUpgrade, StringComparison.OrdinalIgnoreCase);

    public Task Serve(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        if (IsLink(request) || (HttpMethods.IsPost(request.Method) && request.Path.StartsWithSegments(BackendApi.Root.TrimEnd('/'))))
        {
            return next(context);
        }
        var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        if (!limits.IsExempt(address) && !Take(Household.Of(address)))
        {
            return Refuse(context, BackendReply.Refusal(BackendErrorCode.TooManyRequests, "Too many requests. Wait a moment."));
        }
        if (HttpMethods.IsGet(request.Method) && request.Path.Equals(Wire.HealthPath, StringComparison.OrdinalIgnoreCase))
        {
            return next(context);
        }
        return Refuse(context, request.Path.StartsWithSegments(Wire.RoomsPath)
            ? BackendReply.Refusal(BackendErrorCode.InvalidRequest, "The rooms take a WebSocket link and nothing else.")
            : BackendReply.Refusal(BackendErrorCode.NotFound, "There is nothing here."));
    }

    private bool Take(Household household)
    {
        lock (m_Lock)
        {
            return m_Plain.TryTake(household);
        }
    }

    // Closing the connection ends whatever the client has sent behind this request, so that pipelined requests are not answered.
    private static Task Refuse(HttpContext context, BackendReply reply)
    {
        var response = context.Response;
        (response.StatusCode, response.ContentType) = ((int)reply.Status, MediaTypeNames.Application.Json);
        response.Headers.Connection = Close;
        return response.WriteAsync(reply.Body);
    }
}
