using System.Net;
using System.Net.Mime;
using Microsoft.AspNetCore.HttpOverrides;
using Morvex.Server.Backend;

namespace Morvex.Server.Sockets;

/// <summary>
/// Stands behind the framework's reading of <c>X-Forwarded-For</c>, which believes the proxy on the server's own machine: a request
/// whose forwarded address it could not read, one that is no address at all, is refused, since it would otherwise be taken for the
/// proxy's own and so for the server's own machine, which every limit exempts.
/// </summary>
internal static class ForwardedFor
{
    /// <summary>Why a request is refused whose forwarded address is none.</summary>
    public const string NoAddress = "The proxy passed on a client address that is not one.";

    public static Task Serve(HttpContext context, RequestDelegate next)
    {
        // The framework marks a request whose forwarded address it has taken with the address that it came from.
        var headers = context.Request.Headers;
        var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        if (!Household.IsOwnMachine(address) || !headers.ContainsKey(ForwardedHeadersDefaults.XForwardedForHeaderName)
            || headers.ContainsKey(ForwardedHeadersDefaults.XOriginalForHeaderName))
        {
            return next(context);
        }
        var body = RequestGate.IsLink(context.Request)
            ? Wire.Write<RoomNotice>(new RoomNotice.Dismissed(NoAddress))
            : BackendReply.Refusal(BackendErrorCode.InvalidRequest, NoAddress).Body;
        var response = context.Response;
        (response.StatusCode, response.ContentType) = ((int)HttpStatusCode.BadRequest, MediaTypeNames.Application.Json);
        response.Headers.Connection = RequestGate.Close;
        return response.WriteAsync(body);
    }
}
