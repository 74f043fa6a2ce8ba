/*
 * Posts one challenge event and repeats it after errors until it succeeds or the sends run out.
 * Execute sends, OnAnswer either finishes or sets up a wait, and Update counts that wait down and
 * calls Execute again. The command therefore has to be stepped every frame, or a failed event is
 * not resent. In durable mode the first answer is final.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qor.Morvex.Services;

/// <summary>Sends an event to a challenge, up to five times. In durable mode the client's own queue does the repeating.</summary>
public sealed class GSSendChallengeEventCommand(
    LegacyClient client,
    string eventName,
    string challengeId,
    IReadOnlyDictionary<string, string>? attributes = null,
    GSSendChallengeEventCommand.GSEventCallback? callback = null) : GSCommandBase
{
    /// <summary>
    /// Counts the first send too, so at most four are repeats.
    /// </summary>
    private const int k_MostSends = 5;
    private const int k_DurableTimeoutMS = 60_000;
    private const float k_ShortestWait = 5f;
    private const float k_LongestWait = 6f;

    private readonly int m_TimeoutMS = LegacyBackendManager.UseDurable ? k_DurableTimeoutMS : LegacyRequest.DefaultTimeoutMS;
    private int m_TimesSent;
    private bool m_bResendPending;
    private float m_WaitTimeUntilNextSend;
    /// <summary>
    /// Set by the first Execute and cleared only just before a resend. It stays set after
    /// completion, so an instance serves for one Run.
    /// </summary>
    private bool m_bExecuting;

    public delegate void GSEventCallback(bool hasErrors, JsonObject? errors, JsonObject? scriptData);

    public override void Update()
    {
        // The clock is touched only while a resend is pending, because the second operand is
        // skipped otherwise.
        if (m_bResendPending && (m_WaitTimeUntilNextSend -= Clock.Delta) < 0f)
        {
            Log.Info($"Challenge Error Posting Event, resending event at {Clock.Time}");
            (m_bResendPending, m_bExecuting) = (false, false);
            // Both flags must be cleared by now: m_bExecuting would make Execute refuse, and
            // m_bResendPending would send again on the next frame.
            Execute();
        }
    }

    protected override void Execute()
    {
        if (m_bExecuting)
        {
            Log.Error("LogChallengeEventRequest ALREADY EXECUTING");
            return;
        }

        m_bExecuting = true;
        // Without a challenge there is nothing to send, so the caller gets an error at once, with
        // no details and no retry.
        if (challengeId.Length == 0)
        {
            Log.Error("INVALID CHALLENGE ID IN MESSAGE");
            callback?.Invoke(hasErrors: true, errors: null, scriptData: null);
            Complete();
            return;
        }

        var request = new LegacyRequest.ChallengeEvent(challengeId, eventName, attributes.ToAttributes())
        {
            IsDurable = LegacyBackendManager.UseDurable,
            TimeoutMS = m_TimeoutMS,
        };
        m_TimesSent++;
        Log.Info($"LogChallengeEventRequest sent at {Clock.Time}");
        client.Send(request, answer => OnAnswer(request, answer));
    }

    private void OnAnswer(LegacyRequest.ChallengeEvent request, LegacyResponse<JsonObject> answer)
    {
        var sent = JsonSerializer.Serialize(request);
        Log.Info($"LogChallengeEventRequest responded at {Clock.Time} after sending {m_TimesSent} times with event {sent}");
        Log.Info(answer.HasErrors ? $"Challenge Error Posting Event...{answer.ErrorText}" : "Challenge Event Posted Successfully...");
        // After a failed fourth send 4 >= 5 is false and another wait begins; a failed fifth send
        // ends the command and reports the error.
        if (LegacyBackendManager.UseDurable || !answer.HasErrors || m_TimesSent >= k_MostSends)
        {
            Log.Error($"LogChallengeEventRequest calling callback with {answer.HasErrors}");
            callback?.Invoke(answer.HasErrors, answer.Errors, answer.Result);
            Complete();
            return;
        }

        (m_bResendPending, m_WaitTimeUntilNextSend) = (true, Chance.Range(k_ShortestWait, k_LongestWait));
        Log.Info($"Challenge Error Posting Event, setting up wait for {m_WaitTimeUntilNextSend} seconds");
    }
}
