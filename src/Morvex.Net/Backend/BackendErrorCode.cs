using System.Text.Json.Serialization;

namespace Morvex.Net;

/// <summary>The kinds of <see cref="BackendError"/>. They travel by name.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<BackendErrorCode>))]
public enum BackendErrorCode
{
    ServiceUnavailable,
    InvalidRequest,
    RequestTooLarge,
    TooManyRequests,
    NotAuthenticated,
    NotFound,
    InvalidDisplayName,
    ProfaneDisplayName,
}
