/*
 * Renders the sound recipes and checks the samples themselves, then checks how written notes
 * become pitches. The limits apply to each take of each clip in a file, so a new sound is covered
 * as soon as it is listed there.
 */
using Qor.Engine.Audio;
using Qor.Engine.Audio.Synthesis;

namespace Morvex.Game.Tests.App.Audio;

public sealed class SoundContentTests
{
    [Theory]
    [InlineData("Effects")]
    [InlineData("Ambience")]
    [InlineData("Music")]
    public void Every_sound_is_audible_has_headroom_and_ends_or_loops_without_a_click(string file)
    {
        var clips = AudioClip.NamesIn(file).SelectMany(AudioClip.Takes).ToList();

        // Assert.All passes on an empty list, so a file without clips has to fail here.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = clip.Render();
            var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
            var steepest = samples.Zip(samples.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
            Assert.InRange(loudness, 0.003f, 0.15f);
            Assert.InRange(samples.Max(MathF.Abs), 0.04f, 0.6f);
            // A loop may jump from its last sample to its first by no more than its steepest inner
            // step; other sounds must end within 0.001 of silence.
            Assert.InRange(MathF.Abs(samples[^1] - (clip.Recipe.Loops ? samples[0] : 0f)), 0f, clip.Recipe.Loops ? steepest : 0.001f);
        });
    }

    /// <summary>
    /// Pitches are MIDI numbers, with A4 as 69. Symbols follow the bar's chord: "1" is 53 under Dm
    /// but 55 under A7, and "4" under Dm is 65, an octave above "1".
    /// </summary>
    [Theory]
    [InlineData("A4 Bb3+C#5:2 - |", new[] { 69f, 58f, 73f })]
    [InlineData("r f 1 4 | r 1", new[] { 38f, 45f, 53f, 65f, 45f, 55f })]
    public void Notes_are_read_by_name_or_from_the_bars_chord(string notes, float[] pitches) => Assert.Equal(
        pitches,
        Score.NotesOf(new Line("Piano", notes), new Recipe(8f, []) { Chords = "Dm A7" }, new Random(0)).Select(note => note.Pitch));
}
