namespace Qor.Morvex.UI;

/// <summary>
/// Fades in a panel with a picture and a title once the pointer has rested, and fades it out as soon as the pointer leaves.
/// </summary>
public sealed class DelayedHoverFade(Widget panel, Image picture, Label? title = null) : Component
{
    private const float DefaultFadeDuration = 0.5f;

    private Image m_Picture = picture;
    private Sprite? m_NextSprite;
    private string? m_NextTitle;
    private float? m_DelayStart;
    private (float From, float To, float Start)? m_Fade;
    private bool m_FadingForTheFirstTime = true;

    public enum FADE_STATE
    {
        FADE_IN,
        FADE_OUT,
    }

    public float FadeDuration { get => field > 0f ? field : DefaultFadeDuration; init; }

    public float HoverDelay { get; init; }

    private bool IsFadingOut => m_Fade is { To: 0f };

    public void Init(Image image) => m_Picture = image;

    /// <param name="titleText">Null keeps the title.</param>
    public void Fade(FADE_STATE state, Sprite? sprite = null, string? titleText = null)
    {
        if (state == FADE_STATE.FADE_OUT || m_FadingForTheFirstTime)
        {
            m_DelayStart = null;
            InitFade(fadeIn: false);
        }

        if (state == FADE_STATE.FADE_IN)
        {
            m_FadingForTheFirstTime = false;
            StartDelay(sprite, titleText);
        }
    }

    /// <summary>Has the panel fade in with the picture that it was built with, unless another has been asked for already.</summary>
    public void InitialiseVariables()
    {
        if (m_DelayStart is null && m_Picture.Sprite is not null)
        {
            StartDelay(m_Picture.Sprite, "");
        }
    }

    /// <summary>A fade-out always runs to its end first.</summary>
    public void InitFade(bool fadeIn)
    {
        if (IsFadingOut)
        {
            return;
        }

        if (fadeIn)
        {
            FadeIn();
        }
        else
        {
            FadeOutImmediately();
        }
    }

    protected override void OnFirstFrame() => InitialiseVariables();

    protected override void OnFrame()
    {
        if (Clock.RealTime - m_DelayStart >= HoverDelay)
        {
            InitFade(fadeIn: true);
        }

        if (m_Fade is var (from, to, start))
        {
            var progress = Maths.Clamp01((Clock.RealTime - start) / FadeDuration);
            panel.Alpha = Maths.Lerp(from, to, progress);
            m_Fade = progress < 1f ? m_Fade : null;
        }
    }

    private void StartDelay(Sprite? sprite, string? titleText) =>
        (m_DelayStart, m_NextSprite, m_NextTitle) = (Clock.RealTime, sprite, titleText ?? m_NextTitle);

    private void FadeIn()
    {
        m_Picture.Sprite = m_NextSprite;
        AssignOptionalTitleText();
        (m_DelayStart, m_Fade) = (null, (panel.Alpha, 1f, Clock.RealTime));
    }

    private void FadeOutImmediately() => m_Fade = (panel.Alpha, 0f, Clock.RealTime);

    private void AssignOptionalTitleText()
    {
        title?.Text = m_NextTitle ?? title.Text;
        m_NextTitle = null;
    }
}
