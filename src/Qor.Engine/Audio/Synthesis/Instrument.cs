using System.Text.Json.Serialization;

namespace Qor.Engine.Audio.Synthesis;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are in seconds.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record Instrument
{
    private const float Rate = Synthesiser.SampleRate;
    private const float VibratoHertz = 5.2f;

    // Pitch and decay are worked out once for this many samples.
    private const int Block = 32;

    /// <summary>Each is a multiple of the note's frequency, and a level.</summary>
    public Vector2[] Partials { get; init; } = [];

    /// <summary>The level of the noise around the note's frequency.</summary>
    public float Noise { get; init; }

    /// <summary>How narrow the band of noise is: 0.5 is a hiss, 20 a whistle.</summary>
    public float Resonance { get; init; } = 1f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which it dies away to about a third, higher partials sooner; 0 holds the note.</summary>
    public float Decay { get; init; }

    /// <summary>How long it takes to fall silent after the note's end.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>The semitones that the pitch slides from start to end.</summary>
    public float Glide { get; init; }

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    public float[] Play(float pitch, float seconds, Random chance)
    {
        var samples = new float[(int)((seconds + Release) * Rate)];
        var turns = new float[(samples.Length / Block) + 1];
        for (var i = 0; i < turns.Length; i++)
        {
            var bend = (Glide * i / turns.Length) + (Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * i * Block / Rate));
            turns[i] = MathF.Tau * 440f * MathF.Pow(2f, (pitch + bend - 69f) / 12f) / Rate;
        }

        foreach (var partial in Partials.Where(partial => partial.X * turns.Max() < MathF.PI))
        {
            AddPartial(samples, turns, partial.X, partial.Y);
        }

        if (Noise > 0f)
        {
            AddNoise(samples, turns, chance);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= EqualPower(i / Rate / Attack) * EqualPower((samples.Length - i) / Rate / Release);
        }

        return samples;
    }

    // Close to a quarter of a sine, so that a note fading in over one fading out keeps the loudness even.
    private static float EqualPower(float t) => t >= 1f ? 1f : t * (1.5f - (0.5f * t * t));

    private float FadePerSample(float multiple) => Decay > 0f ? MathF.Exp(-MathF.Sqrt(multiple) / (Decay * Rate)) : 1f;

    private void AddPartial(float[] samples, float[] turns, float multiple, float level)
    {
        var (wave, fade) = (new Vector2(level, 0f), FadePerSample(multiple));
        for (var start = 0; start < samples.Length && wave.LengthSquared() > 1e-9f; start += Block)
        {
            var (sine, cosine) = MathF.SinCos(turns[start / Block] * multiple);
            foreach (ref var sample in samples.AsSpan(start, Math.Min(Block, samples.Length - start)))
            {
                sample += wave.Y;
                wave = new Vector2((wave.X * cosine) - (wave.Y * sine), (wave.X * sine) + (wave.Y * cosine)) * fade;
            }
        }
    }

    // White noise through a state-variable band-pass filter, scaled so that every band is about as loud.
    private void AddNoise(float[] samples, float[] turns, Random chance)
    {
        var (band, low, level, fade) = (0f, 0f, Noise, FadePerSample(1f));
        for (var start = 0; start < samples.Length && level > 1e-5f; start += Block)
        {
            var g = MathF.Tan(MathF.Min(turns[start / Block], 2.5f) / 2f);
            var (damping, gain) = (1f / (1f + (g * (g + (1f / Resonance)))), 1f / MathF.Sqrt(g * Resonance));
            foreach (ref var sample in samples.AsSpan(start, Math.Min(Block, samples.Length - start)))
            {
                var passed = damping * (band + (g * ((chance.NextSingle() * 2f) - 1f - low)));
                (band, low) = ((2f * passed) - band, low + (2f * g * passed));
                sample += passed * gain * level;
                level *= fade;
            }
        }
    }
}
