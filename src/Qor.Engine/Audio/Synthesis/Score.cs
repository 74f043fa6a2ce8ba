/*
 * Turns one line of a recipe's text into timed notes. NotesOf decides how often the line is read,
 * from which beat and by which instrument; Read walks the words, moving a beat counter on, and
 * PitchOf numbers each pitch so that middle C is 60. Bar lines count from where a reading starts,
 * chords from the start of the recipe.
 */
using System.Globalization;

namespace Qor.Engine.Audio.Synthesis;

/// <summary>
/// Reads a line's notes. <c>F#4</c> and <c>Bb3</c> are pitches, <c>-</c> is a rest, <c>+</c> joins pitches, <c>:2</c> lasts two steps and
/// <c>|</c> asserts a bar line. Of the bar's chord, <c>r</c> and <c>f</c> are root and fifth in the bass, and <c>1</c>, <c>2</c>, <c>3</c>
/// and so on climb its tones from the F below middle C.
/// </summary>
public static class Score
{
    /// <summary>
    /// A letter's index is its semitone above C, with spaces for the black keys: D is 2, E is 4, F
    /// is 5.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const int LowestBass = 38;
    private const int LowestTone = 53;
    private const float ScatterSemitones = 4f;

    private static readonly Dictionary<string, int[]> s_Chords = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m6"] = [0, 3, 7, 9],
        ["sus"] = [0, 5, 7],
    };

    /// <exception cref="FormatException">A note or chord is unknown, or a bar does not add up.</exception>
    public static List<Note> NotesOf(Line line, Recipe recipe, Random chance)
    {
        var notes = new List<Note>();
        for (var i = 0; i < line.Scatter; i++)
        {
            var start = line.At + (chance.NextSingle() * (line.Over ?? recipe.Beats));
            var level = float.Lerp(0.3f, 1f, chance.NextSingle());
            var shift = float.Lerp(-ScatterSemitones, ScatterSemitones, chance.NextSingle());
            Read(line, recipe, line.On, start, note => notes.Add(note with { Pitch = note.Pitch + shift, Level = note.Level * level }));
        }

        string[] players = [line.On, .. line.Then];
        // An unscattered line is read once, or in a looping recipe until the beat reaches the end,
        // its players taking turns. The 0.01 keeps rounding from adding a round.
        for (var (round, beat) = (0, line.At); line.Scatter == 0 && (round == 0 || (recipe.Loops && beat < recipe.Beats - 0.01f)); round++)
        {
            beat = Read(line, recipe, players[round % players.Length], beat, notes.Add);
        }

        // A player with an empty name leaves a gap, as its round has still moved the beat on.
        notes.RemoveAll(note => note.Instrument.Length == 0);
        return notes;
    }

    private static float Read(Line line, Recipe recipe, string instrument, float start, Action<Note> play)
    {
        var beat = start;
        var chords = recipe.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var word in line.Notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            if (word[0] == "|")
            {
                RequireBarLine(beat - start, recipe, line);
                continue;
            }

            var beats = line.Step * (word is [_, var steps] ? float.Parse(steps, CultureInfo.InvariantCulture) : 1f);
            // With four beats to a bar, a beat that rounding left at 3.999 still gets the second
            // bar's chord.
            var chord = chords[(int)((beat + 0.01f) / recipe.BeatsPerBar) % chords.Length];
            foreach (var pitch in word[0].Split('+').Where(pitch => pitch != "-"))
            {
                play(new Note(instrument, beat, beats, PitchOf(pitch, chord), line.Level));
            }

            beat += beats;
        }

        // NotesOf would repeat a line that takes no time for ever.
        return beat > start ? beat : throw new FormatException($"The line \"{line.Notes}\" takes no time.");
    }

    private static void RequireBarLine(float beat, Recipe recipe, Line line)
    {
        // The remainder is taken to the nearest bar line on either side: in bars of four, 3.999
        // gives -0.001, not 3.999.
        if (MathF.Abs(MathF.IEEERemainder(beat, recipe.BeatsPerBar)) > 0.01f)
        {
            throw new FormatException($"A bar ends on beat {beat} of \"{line.Notes}\".");
        }
    }

    private static int PitchOf(string word, string chord)
    {
        if (word is not ("r" or "f" or [>= '1' and <= '9']))
        {
            var (semitone, octave) = SplitLetter(word);
            return semitone + (12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1));
        }

        var (root, quality) = SplitLetter(chord);
        if (word is "r" or "f")
        {
            // Each is folded separately, so the fifth can lie below the root: G has its root at 43
            // and its fifth at 38.
            return Above(LowestBass, word == "r" ? root : root + 7);
        }

        var intervals = s_Chords.GetValueOrDefault(quality) ?? throw new FormatException($"\"{chord}\" is no chord.");
        var (octaves, index) = Math.DivRem(word[0] - '1', intervals.Length);
        // Sorting after folding makes 1 the lowest tone, not the root: C gives 55, 60 and 64, and
        // 4 begins again an octave up at 67.
        return intervals.Select(interval => Above(LowestTone, root + interval)).Order().ElementAt(index) + (12 * octaves);
    }

    /// <summary>
    /// The second modulo lifts negative remainders: for C above 38, -38 % 12 is -2, which becomes
    /// 10 and gives 48.
    /// </summary>
    private static int Above(int lowest, int semitone) => lowest + ((((semitone - lowest) % 12) + 12) % 12);

    private static (int Semitone, string Suffix) SplitLetter(string word) => word switch
    {
        [>= 'A' and <= 'G' and var letter, '#', .. var rest] => (Scale.IndexOf(letter) + 1, rest),
        [>= 'A' and <= 'G' and var letter, 'b', .. var rest] => (Scale.IndexOf(letter) - 1, rest),
        [>= 'A' and <= 'G' and var letter, .. var rest] => (Scale.IndexOf(letter), rest),
        _ => throw new FormatException($"\"{word}\" is no note."),
    };
}
