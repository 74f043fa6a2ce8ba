namespace Morvex.Net;

/// <summary>Why a backend request failed.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message)
{
    public string Report => $"{Code}: {Message}";
}
