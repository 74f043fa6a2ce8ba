using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Qor.Morvex.Services;

/// <summary>The older backend's answer: a result, or else errors by the name of what was wrong.</summary>
public sealed record LegacyResponse<TResult>(TResult? Result, JsonObject? Errors)
    where TResult : class
{
    [MemberNotNullWhen(false, nameof(Result))]
    public bool HasErrors => Result is null;

    public string ErrorText => Errors?.ToJsonString() ?? "";
}
