/*
 * Carries the outcome of a backend request, with refusals built in one place so that status and
 * body come from the same error code.
 */
using System.Net;

namespace Morvex.Server.Backend;

/// <summary>An HTTP status and its JSON.</summary>
internal readonly record struct BackendReply(HttpStatusCode Status, string Body)
{
    /// <summary>
    /// Codes without a case, such as InvalidDisplayName and ProfaneDisplayName, share status 400;
    /// the code in the body still tells them apart.
    /// </summary>
    public static BackendReply Refusal(BackendErrorCode code, string message) => new(
        code switch
        {
            BackendErrorCode.NotAuthenticated => HttpStatusCode.Unauthorized,
            BackendErrorCode.NotFound => HttpStatusCode.NotFound,
            BackendErrorCode.RequestTooLarge => HttpStatusCode.RequestEntityTooLarge,
            BackendErrorCode.TooManyRequests => HttpStatusCode.TooManyRequests,
            BackendErrorCode.ServiceUnavailable => HttpStatusCode.ServiceUnavailable,
            _ => HttpStatusCode.BadRequest,
        },
        Wire.Write(new BackendError(code, message)));
}
