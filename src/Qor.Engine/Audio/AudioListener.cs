namespace Qor.Engine.Audio;

/// <summary>Everything that can be heard now. A host with a sound device plays it; the others need do nothing.</summary>
public static class AudioListener
{
    private static readonly List<Voice> s_Voices = [];

    static AudioListener() => Runtime.Stopped += Reset;

    /// <summary>From 0 to 1. It scales every source that does not ignore it.</summary>
    public static float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<Voice> Voices => s_Voices;

    internal static Voice Add(Voice voice)
    {
        s_Voices.Add(voice);
        return voice;
    }

    internal static void EndVoicesOf(AudioSource source)
    {
        foreach (var voice in s_Voices)
        {
            if (voice.Source == source)
            {
                voice.End();
            }
        }
    }

    internal static void Advance(float seconds)
    {
        foreach (var voice in s_Voices)
        {
            voice.Advance(seconds);
        }

        s_Voices.RemoveAll(voice => voice.HasEnded);
    }

    private static void Reset()
    {
        s_Voices.Clear();
        Volume = 1f;
    }
}
