/*
 * Mixes the notes of a recipe's lines into one buffer, adds reverb if asked, then scales the whole
 * to the recipe's peak. One generator, seeded with the take, serves every random draw, so changing
 * the order of draws changes the samples.
 */
namespace Qor.Engine.Audio.Synthesis;

/// <summary>Turns a recipe into samples, the same ones every time.</summary>
public static class Synthesiser
{
    public const int SampleRate = 32_000;

    private const float TakeSemitones = 0.8f;
    private const int EndFadeSamples = SampleRate / 50;

    public static float[] Render(Recipe recipe, IReadOnlyDictionary<string, Instrument> instruments, int take)
    {
        var chance = new Random(take);
        // Takes spread evenly round the written pitch: three of them shift by -0.8, 0 and 0.8
        // semitones.
        var shift = (take - ((recipe.Takes - 1) / 2f)) * TakeSemitones;
        var samples = new float[(int)(recipe.Seconds * SampleRate)];
        var played = new Dictionary<(string Instrument, float Pitch, float Beats), float[]>();
        // Lines are read lazily, so a scattered line draws its chances after the earlier lines'
        // notes have been played.
        foreach (var note in recipe.Lines.SelectMany(line => Score.NotesOf(line, recipe, chance)))
        {
            var instrument = instruments.GetValueOrDefault(note.Instrument)
                ?? throw new FormatException($"\"{note.Instrument}\" is no instrument.");
            var key = (note.Instrument, note.Pitch, note.Beats);
            // Noisy instruments are played afresh for each note; others reuse the sound, whose key
            // can omit the shift because it is constant here.
            if (instrument.Noise > 0f || !played.TryGetValue(key, out var sound))
            {
                played[key] = sound = instrument.Play(note.Pitch + shift, note.Beats * 60f / recipe.Tempo, chance);
            }

            // No player strikes two notes quite alike.
            var level = note.Level * float.Lerp(0.85f, 1f, chance.NextSingle());
            Add(sound, level, samples, (int)(note.Beat / recipe.Beats * samples.Length), recipe.Loops);
        }

        if (recipe.Reverb > 0f)
        {
            new Hall().Reverberate(samples, recipe.Reverb, recipe.Loops);
        }

        Finish(samples, recipe);
        return samples;
    }

    private static void Add(float[] sound, float level, float[] samples, int start, bool wraps)
    {
        // Without wrapping, a note that starts past the end gets a negative length and adds
        // nothing.
        var length = wraps ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < length; i++)
        {
            samples[(start + i) % samples.Length] += sound[i] * level;
        }
    }

    private static void Finish(float[] samples, Recipe recipe)
    {
        // The floor keeps silence from dividing by zero. Max throws on an empty array, so a recipe
        // must last at least one sample.
        var gain = recipe.Peak / MathF.Max(MathF.Max(samples.Max(), -samples.Min()), 1e-6f);
        // The fade takes the last fifth, but at least 640 samples, or 20 ms.
        var fade = Math.Max(EndFadeSamples, samples.Length / 5);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= recipe.Loops ? gain : gain * MathF.Min(1f, (samples.Length - 1f - i) / fade);
        }
    }
}
