/*
 * Sends one event and finishes on the first answer, with or without errors; nothing is resent. The
 * optional callback gets the error flag and the result before the command is marked complete.
 */
using System.Text.Json.Nodes;

namespace Qor.Morvex.Services;

/// <summary>Logs an event.</summary>
public sealed class GSSendEventCommand(
    LegacyClient client,
    string eventName,
    IReadOnlyDictionary<string, string>? attributes = null,
    GSSendEventCommand.GSEventCallback? callback = null) : GSCommandBase
{
    public delegate void GSEventCallback(bool hasErrors, JsonObject? scriptData);

    protected override void Execute() => client.Send(new LegacyRequest.LogEvent(eventName, attributes.ToAttributes()), answer =>
    {
        Log.Info(answer.HasErrors ? "Error Posting Event..." : "Event Posted Successfully...");
        callback?.Invoke(answer.HasErrors, answer.Result);
        Complete();
    });
}
