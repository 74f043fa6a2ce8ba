using static Qor.Morvex.Multiplayer.MPStatusMessage;

namespace Qor.Morvex.UI;

// The guests of a couch game watch the wheel on the host's screen, so theirs must not give the result away before it stops.
public sealed partial class SpinnerController
{
    private const float HostWaitTime = 30;
    private const int HostQueries = 3;

    private bool m_IsHostSpinnerCompleted;

    public void SendSpinnerCompleteToClient()
    {
        if (Settings.IsCouchHost())
        {
            Log.Warning("-------Host Sending Spinner Complete Message-----:");
            FromLocalPlayer(MESSAGE_TYPE.eHOST_SEND_SPINNER_COMPLETE, MessageJson.Write(new MPSM_SpinnerComplete(State == STATE.Stop)))
                .Send();
        }
    }

    public void RequestHostIsSpinnerComplete()
    {
        Log.Warning("-------Client Requesting host if spinner is complete-----:");
        FromLocalPlayer(MESSAGE_TYPE.eClient_QUERY_HOST_SPINNER_COMPLETE).Send();
    }

    /// <summary>The word is kept if it comes before this device has got as far as the draw.</summary>
    public void ReceiveSpinnerComplete(MPStatusMessage message)
    {
        m_IsHostSpinnerCompleted |= MessageJson.TryRead<MPSM_SpinnerComplete>(message.m_Data, out var word) && word.m_IsSpinnerComplete;
        Log.Warning($"-------ReceiveSpinnerComplete: Is Spinner Complete -----: {m_IsHostSpinnerCompleted}");
    }

    private IEnumerable<Wait> WaitForHost()
    {
        for (var queries = 0; queries <= HostQueries && !m_IsHostSpinnerCompleted; queries++)
        {
            if (queries > 0)
            {
                RequestHostIsSpinnerComplete();
                Log.Warning($"-------Attempting Request # {queries}-------");
            }

            var deadline = Clock.Time + HostWaitTime;
            yield return Wait.Until(() => m_IsHostSpinnerCompleted || Clock.Time >= deadline);
        }

        if (!m_IsHostSpinnerCompleted)
        {
            Log.Warning("-------REQUESTS HAVE FAILED. Completing spinner Locally");
        }

        CompleteSpinner();
    }
}
