using System.Text.Json.Serialization;

namespace Qor.Engine.Audio.Synthesis;

/// <summary>What one instrument plays. <see cref="Score"/> says how the notes are written.</summary>
/// <param name="On">The instrument's name.</param>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record Line(string On, string Notes)
{
    /// <summary>The length of a note that gives none, in beats.</summary>
    public float Step { get; init; } = 1f;

    /// <summary>The beat that it begins on.</summary>
    public float At { get; init; }

    public float Level { get; init; } = 1f;

    /// <summary>In a loop, the instruments that take over in turn each time the notes come round; "" sits a round out.</summary>
    public string[] Then { get; init; } = [];

    /// <summary>Above 0, the notes are played this many times, at random moments, pitches and strengths: rain, birds, a crowd.</summary>
    public int Scatter { get; init; }

    /// <summary>The beats over which they are scattered; by default the whole sound.</summary>
    public float? Over { get; init; }
}
