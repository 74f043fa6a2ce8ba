/*
 * Drives the volume and clip of the one source it is given. PlayMusic picks the next clip and
 * either starts a 3-second fade-out or swaps the clip at once; OnFrame advances the fade and duck
 * timers, and OnFadeOutComplete makes the swap when the fade has run out. ApplyVolume alone writes
 * the source's volume, as the product of fade, duck and the music setting, so a change to one of
 * these must go through its field.
 */
namespace Qor.Morvex;

/// <summary>Plays one track at a time, fading from one to the next and ducking under room ambience. A companion plays none.</summary>
public sealed class MusicController(AudioSource source) : Component
{
    private const float FadeTime = 3f;
    private const float DuckFadeTime = 5f;
    /// <summary>
    /// Comes to 0.35, so ducked music keeps 35 percent of its volume.
    /// </summary>
    private const float DuckedLevel = 1f - 0.65f;
    private const Ease DuckInCurve = Ease.Out;
    private const Ease DuckOutCurve = Ease.InOut;

    private AudioClip? m_NextAudioClip;
    private float m_MusicVolume;
    private float m_CurrentFadeTime;
    private float m_CurrentDuckFadeTime;
    private FadeState m_FadeState;
    /// <summary>
    /// Null until the first frame, which therefore differs from whatever the preference holds and
    /// adopts it.
    /// </summary>
    private float? m_PreferredVolume;

    private enum FadeState
    {
        None,
        Out,
    }

    public required AudioClip? m_FrontEndMusic { get; init; }

    /// <summary>The selected board's track replaces it.</summary>
    public required AudioClip? m_InGameMusic { get; set; }

    public required AudioClip? m_AccusationMusic { get; init; }

    public required AudioClip? m_AccusationRevealMusic { get; init; }

    public bool IsMusicDucked { get; private set; }

    public void PlayMusic(Music track)
    {
        if (MainController.GameSettings.IsCompanionApp)
        {
            return;
        }

        m_NextAudioClip = track switch
        {
            Music.FrontEnd => m_FrontEndMusic,
            Music.InGame => m_InGameMusic,
            Music.Accusation => m_AccusationMusic,
            Music.Accusation_Reveal => m_AccusationRevealMusic,
            _ => m_NextAudioClip,
        };
        // Asking for the clip that is already playing leaves both it and its ducking as they are.
        if (source.IsPlaying && m_NextAudioClip == source.Clip)
        {
            return;
        }

        // At zero volume a fade could not be heard, so the clip is swapped straight away, as it is
        // when nothing is playing.
        if (source.IsPlaying && m_MusicVolume != 0f)
        {
            (m_CurrentFadeTime, m_FadeState) = (0f, FadeState.Out);
        }
        else
        {
            OnFadeOutComplete();
        }

        IsMusicDucked = false;
    }

    /// <summary>Fades to silence, with no track to follow.</summary>
    public void FadeOut() => (m_CurrentFadeTime, m_FadeState, m_NextAudioClip) = (0f, FadeState.Out, null);

    public void DuckMusic(bool isDucked, bool instant = false)
    {
        // Repeating the current state does not restart the curve. An instant change sets the timer
        // to its end, so the next ApplyVolume gives the final level.
        if (isDucked != IsMusicDucked)
        {
            (IsMusicDucked, m_CurrentDuckFadeTime) = (isDucked, instant ? DuckFadeTime : 0f);
        }
    }

    /// <summary>
    /// Holds until the preference next changes, because OnFrame compares the preference with its
    /// own last value and not with this one.
    /// </summary>
    public void SetMusicVolume(float volume)
    {
        m_MusicVolume = volume;
        ApplyVolume();
    }

    protected override void OnCreate()
    {
        (source.IgnoresListenerVolume, source.Loop) = (true, true);
        Stage.Keep(Object);
    }

    protected override void OnFirstFrame() => this.Listen<MorvexBoardThemeMetaData>(GameEvents.BoardSelected, OnBoardSelected);

    protected override void OnFrame()
    {
        if (MainController.Preferences.MusicVolume != m_PreferredVolume)
        {
            m_PreferredVolume = m_MusicVolume = MainController.Preferences.MusicVolume;
        }

        UpdateMusicVolume();
    }

    /// <summary>
    /// Only replaces the track for later: a clip that is playing goes on until PlayMusic is next
    /// called.
    /// </summary>
    private void OnBoardSelected(MorvexBoardThemeMetaData board) =>
        m_InGameMusic = AudioClip.Load(CustomTools.ModifyPathForResourcesLoading(board.m_BoardMusic));

    private void UpdateMusicVolume()
    {
        // Both timers stop at their full length, which keeps the ratios in ApplyVolume between 0
        // and 1.
        m_CurrentDuckFadeTime = MathF.Min(m_CurrentDuckFadeTime + Clock.Delta, DuckFadeTime);
        m_CurrentFadeTime = MathF.Min(m_CurrentFadeTime + Clock.Delta, FadeTime);
        if (m_FadeState == FadeState.Out && m_CurrentFadeTime >= FadeTime)
        {
            OnFadeOutComplete();
        }

        ApplyVolume();
    }

    // Also run when there is nothing to fade. With no next clip it stops the music.
    private void OnFadeOutComplete()
    {
        (m_FadeState, source.Clip) = (FadeState.None, m_NextAudioClip);
        ApplyVolume();
        source.Play();
    }

    private void ApplyVolume()
    {
        // With a finished duck, no fade and a music volume of 0.8, the source gets 1 x 0.35 x 0.8
        // = 0.28.
        var (ducking, fading) = (m_CurrentDuckFadeTime / DuckFadeTime, m_CurrentFadeTime / FadeTime);
        var duck = IsMusicDucked
            ? float.Lerp(1f, DuckedLevel, DuckInCurve.At(ducking))
            : float.Lerp(DuckedLevel, 1f, DuckOutCurve.At(ducking));
        var fade = m_FadeState == FadeState.Out ? 1f - DuckInCurve.At(fading) : DuckOutCurve.At(fading);
        source.Volume = fade * duck * m_MusicVolume;
    }
}
