using Qor.Engine.Audio.Synthesis;

namespace Qor.Engine.Audio;

/// <summary>
/// Turns the listener's voices into one stream of samples. The main thread calls <see cref="Follow"/> once a frame, and a sound device
/// calls <see cref="Fill"/> from its own. Clips are rendered on worker threads, and sound as soon as they are ready.
/// </summary>
public sealed class Mixer
{
    // Longer clips are rendered anew for each playing, not kept.
    private const float LongestKeptSeconds = 6f;

    // A change of volume takes about 5 ms, because a jump would click.
    private const float Smoothing = 200f / Synthesiser.SampleRate;
    private const float Inaudible = 0.0005f;

    private readonly Dictionary<AudioClip, Task<float[]>> m_Kept = [];
    private readonly Dictionary<Voice, Track> m_Tracks = [];
    private readonly Lock m_Lock = new();

    public void Follow()
    {
        lock (m_Lock)
        {
            for (var i = 0; i < AudioListener.Voices.Count; i++)
            {
                if (AudioListener.Voices[i] is { HasEnded: false } voice && !m_Tracks.ContainsKey(voice))
                {
                    m_Tracks[voice] = new Track(SamplesOf(voice.Clip)) { Gain = voice.Gain };
                }
            }

            foreach (var (voice, track) in m_Tracks)
            {
                track.WantedGain = voice.WasStopped ? 0f : voice.Gain;
                (track.Pitch, track.Loops) = (MathF.Max(voice.Source.Pitch, 0f), voice.Loops);
                if (voice.HasEnded && (track.IsOver || (voice.WasStopped && (track.Gain < Inaudible || !track.Samples.IsCompleted))))
                {
                    m_Tracks.Remove(voice);
                    if (track.Samples.Exception is { } error)
                    {
                        Log.Exception(error, voice.Clip);
                    }
                }
            }
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (m_Lock)
        {
            foreach (var track in m_Tracks.Values)
            {
                track.AddTo(output);
            }
        }

        // Many loud voices at once are rounded off, not chopped.
        foreach (ref var sample in output)
        {
            sample = MathF.Tanh(sample);
        }
    }

    private Task<float[]> SamplesOf(AudioClip clip) =>
        clip.Seconds > LongestKeptSeconds ? Task.Run(clip.Render)
        : m_Kept.TryGetValue(clip, out var samples) ? samples
        : m_Kept[clip] = Task.Run(clip.Render);

    private sealed class Track(Task<float[]> rendering)
    {
        private double m_Position;

        public Task<float[]> Samples => rendering;

        public float Gain { get; set; }

        public float WantedGain { get; set; }

        public float Pitch { get; set; }

        public bool Loops { get; set; }

        public bool IsOver { get => field || rendering.IsFaulted; private set; }

        public void AddTo(Span<float> output)
        {
            if (!rendering.IsCompletedSuccessfully)
            {
                return;
            }

            var samples = rendering.Result;
            for (var i = 0; i < output.Length && !IsOver; i++)
            {
                var index = (int)m_Position;
                Gain += (WantedGain - Gain) * Smoothing;
                output[i] += Gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(m_Position - index));
                m_Position += Pitch;
                if (m_Position >= samples.Length)
                {
                    m_Position %= samples.Length;
                    IsOver = !Loops;
                }
            }
        }
    }
}
