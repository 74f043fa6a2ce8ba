namespace Qor.UI;

/// <summary>
/// Fades its widget, with all below it, in and out. Its image takes the tint, and catches the pointer only while it can be seen.
/// </summary>
public sealed class UIFadeImage : UIComponent
{
    private const float Smoothing = 0.75f;
    private const float Tolerance = 1e-6f;
    private const float Invisible = 0.01f;

    private Colour m_TargetColour;
    private (float Began, float Seconds, float From, float To, Callback? Then)? m_Fade;

    public float InitialOpacity { get; init; }

    /// <summary>The colour of a fade-in that names none.</summary>
    public Colour Tint { get; init; } = Colour.White;

    public float FadeInSeconds { get; init; } = 1f;

    public float FadeOutSeconds { get; init; } = 1f;

    public float Opacity { get; private set; }

    public bool IsRunning => m_Fade is not null;

    public void FadeIn(Callback? then = null) => FadeIn(FadeInSeconds, Tint, then);

    public void FadeIn(float seconds, Callback? then = null) => FadeIn(seconds, Tint, then);

    public void FadeIn(Colour colour, Callback? then = null) => FadeIn(FadeInSeconds, colour, then);

    public void FadeIn(float seconds, Colour colour, Callback? then = null)
    {
        m_TargetColour = colour;
        Fade(seconds, 1f, then);
    }

    public void FadeOut(Callback? then = null) => Fade(FadeOutSeconds, 0f, then);

    public void FadeOut(float seconds, Callback? then = null) => Fade(seconds, 0f, then);

    /// <summary>A duration of 0 only sets the opacity: it neither calls back nor stops a running fade.</summary>
    public void Fade(float seconds, float target, Callback? then = null)
    {
        if (seconds == 0f)
        {
            Opacity = target;
        }
        else
        {
            m_Fade = (Clock.Time, seconds, Math.Clamp(Opacity, 0f, 1f), target, then);
        }
    }

    protected override void OnCreate()
    {
        m_TargetColour = Tint;
        Opacity = Math.Clamp(InitialOpacity, 0f, 1f);
        Apply();
    }

    protected override void OnFrame()
    {
        if (m_Fade is not { } fade)
        {
            return;
        }

        var progress = (Clock.Time - fade.Began) / fade.Seconds;
        var wanted = float.Lerp(fade.From, fade.To, MathF.Min(progress, 1f));
        Opacity = float.Lerp(Opacity, wanted, Smoothing);
        if (progress >= 1f && MathF.Abs(Opacity - wanted) < Tolerance)
        {
            (Opacity, m_Fade) = (wanted, null);
            fade.Then?.Invoke();
        }
    }

    protected override void OnLateFrame() => Apply();

    private void Apply()
    {
        Widget.Alpha = Opacity;
        if (Widget.Get<Image>() is { } image)
        {
            image.Colour = m_TargetColour;
            image.CatchesPointer = m_TargetColour.A * Opacity > Invisible;
        }
    }
}
