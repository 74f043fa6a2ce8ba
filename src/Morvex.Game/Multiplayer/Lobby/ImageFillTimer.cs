namespace Qor.Morvex.Multiplayer;

/// <summary>Fills a bar over a time. Put it on an object that stays active: the bar itself may be hidden meanwhile.</summary>
public sealed class ImageFillTimer : Component
{
    private Routine? m_TimerCoRo;

    public void BeginTimer(float duration, Image bar, Callback? callback = null)
    {
        StopTimer();
        m_TimerCoRo = StartRoutine(Fill());

        IEnumerable<Wait> Fill()
        {
            bar.FillAmount = 0f;
            yield return Wait.Over(duration, fill => bar.FillAmount = fill);
            callback?.Invoke();
        }
    }

    public void StopTimer() => m_TimerCoRo?.Stop();
}
