using System.Text.Json.Serialization;

namespace Qor.Engine.Audio.Synthesis;

/// <summary>How to make a sound: lines of notes played together. Times are in beats, which at the default tempo are seconds.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record Recipe(float Beats, Line[] Lines)
{
    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 60f;

    /// <summary>The loudest sample, from 0 to 1.</summary>
    public float Peak { get; init; } = 0.35f;

    /// <summary>How much of a large room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>Each line repeats until the end, and what rings on past the end is heard at the start.</summary>
    public bool Loops { get; init; }

    /// <summary>The number of variants, which differ in their noise and a little in pitch.</summary>
    public int Takes { get; init; } = 1;

    /// <summary>One symbol to the bar, such as "Am F C E7", over and over. Lines can play their tones.</summary>
    public string Chords { get; init; } = "C";

    public float BeatsPerBar { get; init; } = 4f;

    public float Seconds => Beats * 60f / Tempo;
}
