namespace Qor.Morvex;

/// <summary>
/// Fades the image on its object, and turns round where it is when asked for the opposite. It advances only while its object is
/// active, which a finished fade-out makes it no longer.
/// </summary>
public sealed class FaderScript(float fadeTime = 0.5f) : Component
{
    private faderType m_FaderType;
    private float m_Timer;
    private float m_FullAlpha;
    private Callback? m_OnCompleteCallback;

    public enum faderType
    {
        None,
        FadeIn,
        FadeOut,
    }

    public faderType FaderType
    {
        get => m_FaderType;
        set
        {
            if (m_FaderType == faderType.None)
            {
                SetupFade(value);
            }

            m_FaderType = value;
        }
    }

    private float Alpha
    {
        get => Object.Require<Image>().Colour.A;
        set => Object.Require<Image>().Colour = Object.Require<Image>().Colour.WithAlpha(value);
    }

    public void FadeIn(Callback? then = null) => Request(faderType.FadeIn, then);

    public void FadeOut(Callback? then = null) => Request(faderType.FadeOut, then);

    /// <summary>Takes the image's present opacity, unless it is invisible, as the fade's full one.</summary>
    public void SetupFade(faderType type)
    {
        m_Timer = 0f;
        if (Alpha > 0f)
        {
            m_FullAlpha = Alpha;
            Alpha = type == faderType.FadeIn ? 0f : m_FullAlpha;
        }
    }

    protected override void OnFrame()
    {
        if (m_FaderType == faderType.None)
        {
            return;
        }

        m_Timer += Clock.Delta;
        if (m_Timer < fadeTime)
        {
            var progress = m_Timer / fadeTime;
            Alpha = (m_FaderType == faderType.FadeIn ? progress : 1f - progress) * m_FullAlpha;
            return;
        }

        Alpha = 1f;
        Object.Active = m_FaderType != faderType.FadeOut;
        (var then, m_OnCompleteCallback, m_FaderType) = (m_OnCompleteCallback, null, faderType.None);
        then?.Invoke();
    }

    private void Request(faderType type, Callback? then)
    {
        if (m_FaderType != faderType.None && m_FaderType != type)
        {
            m_Timer = fadeTime - m_Timer;
        }

        FaderType = type;
        m_OnCompleteCallback = then;
    }
}
