namespace Qor.Engine.Audio;

/// <summary>One playing of a clip. It runs on the engine's clock, so it lasts as long with a sound device as without.</summary>
public sealed class Voice
{
    private readonly float m_Volume;
    private readonly bool m_IsOneShot;
    private float m_Seconds;

    internal Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot) =>
        (Source, Clip, m_Volume, m_IsOneShot) = (source, clip, volume, isOneShot);

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    public float Gain => m_Volume * Source.Volume * (Source.IgnoresListenerVolume ? 1f : AudioListener.Volume);

    public bool Loops => !m_IsOneShot && Source.Loop;

    /// <summary>Cut short, as opposed to having run its course.</summary>
    public bool WasStopped { get; private set; }

    public bool HasEnded { get; private set; }

    internal void End()
    {
        WasStopped |= !HasEnded;
        HasEnded = true;
    }

    internal void Advance(float seconds)
    {
        m_Seconds += seconds * Source.Pitch;
        if (Loops)
        {
            m_Seconds %= Clip.Seconds;
        }

        HasEnded |= m_Seconds >= Clip.Seconds;
    }
}
