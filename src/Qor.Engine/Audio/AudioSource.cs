namespace Qor.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when its object is deactivated.</summary>
public sealed class AudioSource : Component
{
    private Voice? m_Voice;

    /// <summary>Giving it another clip stops the present one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                m_Voice?.End();
            }

            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>The speed of playing: 2 is an octave higher, and half as long.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool IgnoresListenerVolume { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => m_Voice is { HasEnded: false };

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        m_Voice?.End();
        m_Voice = Start(Clip, 1f, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f) => Start(clip, volume, isOneShot: true);

    /// <summary>Stops the one-shots too.</summary>
    public void Stop() => AudioListener.EndVoicesOf(this);

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip? clip, float volume, bool isOneShot) =>
        clip is not null && Enabled && Object.IsActiveInTree ? AudioListener.Add(new Voice(this, clip, volume, isOneShot)) : null;
}
