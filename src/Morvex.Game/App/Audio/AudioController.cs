namespace Qor.Morvex;

/// <summary>
/// Plays the effects named in <see cref="Sounds"/> on the audio sources of its object. A companion plays only its waiting loop.
/// </summary>
public sealed class AudioController(SFXEntry[] effects) : Component
{
    private const float FadePerFrame = 0.05f;
    private const float WaitingDelaySeconds = 5f;

    private readonly Dictionary<string, IReadOnlyList<AudioClip>> m_SFXIndex = [];
    private AudioSource[] m_AudioSources = [];
    private Routine?[] m_Fades = [];
    private Routine? m_WaitingLoop;

    /// <summary>The debug console switches the effects off by their volume preference.</summary>
    public static float DebugSFXVolume => MainController.Preferences.GlobalVolume > 0f ? 1f : 0f;

    public static void CompanionAppVibrate()
    {
        Log.Info("VIBRATE WAITING on LOCALPLAYER TO CONTINUE");
        if (MainController.Preferences.Vibrate == 1)
        {
            Runtime.Host.Platform.Vibrate();
        }
    }

    public void PlaySFX(string effectName, bool looped = false)
    {
        if (!MainController.GameSettings.IsCompanionApp && ClipsOf(effectName) is { Count: > 0 } clips)
        {
            Play(Chance.Pick(clips), looped);
        }
    }

    public void StopSFX(string effectName)
    {
        if (FindSFX(effectName) is >= 0 and var source)
        {
            m_AudioSources[source].Stop();
        }
    }

    public void FadeSFX(string effectName)
    {
        if (FindSFX(effectName) is >= 0 and var source)
        {
            m_Fades[source]?.Stop();
            m_Fades[source] = StartRoutine(FadeSource(m_AudioSources[source]));
        }
    }

    /// <summary>The index of the first source that is playing the effect; -1 if none is.</summary>
    public int FindSFX(string effectName)
    {
        var clips = ClipsOf(effectName);
        return Array.FindIndex(m_AudioSources, source => source.IsPlaying && clips.Contains(source.Clip));
    }

    /// <summary>Also calls off a waiting loop that has yet to sound.</summary>
    public void StopAllSFX()
    {
        PlayCompanionAppWaitingSound(false);
        Array.ForEach(m_AudioSources, source => source.Stop());
    }

    /// <summary>On a companion, reminds the player after a while that the game is waiting for them, until it is called off.</summary>
    public void PlayCompanionAppWaitingSound(bool play)
    {
        if (play && MainController.GameSettings.IsCompanionApp)
        {
            m_WaitingLoop ??= After(WaitingDelaySeconds, StartWaitingLoop);
        }
        else if (!play && m_WaitingLoop is not null)
        {
            StopSFX(Sounds.CompanionAppWaiting);
            m_WaitingLoop.Stop();
            m_WaitingLoop = null;
        }
    }

    public void SetDebugSFXAudioVolume() => Array.ForEach(m_AudioSources, source => source.Volume = DebugSFXVolume);

    protected override void OnCreate()
    {
        m_AudioSources = [.. Object.AllBelow<AudioSource>()];
        m_Fades = new Routine?[m_AudioSources.Length];
        Array.ForEach(effects, effect => m_SFXIndex[effect.m_Id] = effect.m_AudioClips);
        this.Listen(GameEvents.FrontEndMenusInitialised, StopAllSFX);
        Stage.Keep(Object);
    }

    protected override void OnFrame() => AudioListener.Volume = MainController.Preferences.GlobalVolume;

    private static IEnumerable<Wait> FadeSource(AudioSource source)
    {
        while (source.Volume > 0f)
        {
            source.Volume -= FadePerFrame;
            yield return Wait.NextFrame;
        }

        source.Stop();
    }

    private IReadOnlyList<AudioClip> ClipsOf(string effectName)
    {
        if (!m_SFXIndex.TryGetValue(effectName, out var clips))
        {
            Log.Warning($"WARNING: Missing sound effect: {effectName}");
        }

        return clips ?? [];
    }

    private void Play(AudioClip clip, bool looped)
    {
        var index = Math.Max(Array.FindIndex(m_AudioSources, source => !source.IsPlaying), 0);

        // A fade that outlived its sound must not silence the next one.
        m_Fades[index]?.Stop();
        var source = m_AudioSources[index];
        (source.Clip, source.Volume, source.Loop) = (clip, 1f, looped);
        source.Play();
    }

    private void StartWaitingLoop()
    {
        if (ClipsOf(Sounds.CompanionAppWaiting) is [var clip, ..])
        {
            Play(clip, looped: true);
            CompanionAppVibrate();
        }
    }
}
