/*
 * Builds a name from two random words and a number padded to three digits, so 42 becomes 042. The
 * same indices and number give the same name on any device whose word lists match.
 */
using System.Globalization;

namespace Qor;

/// <summary>
/// Display names such as BraveKestrel042. Devices exchange indices into the word lists, so their order must never change.
/// </summary>
public static class NameGenerator
{
    public const int SuffixNumberLength = 1000;

    private static readonly int[] s_BadNumbers = [420, 666];

    public static int AdjectiveLength => Words.Adjectives.Length;

    public static int NounLength => Words.Nouns.Length;

    private static WordLists Words => Resources.Require<WordLists>("PlayerNames");

    public static string GenerateName()
    {
        var (adjective, noun) = (Chance.Range(0, AdjectiveLength), Chance.Range(0, NounLength));
        // Drawn again until it is not on the excluded list; starting at 1 rules out 000.
        int number;
        do
        {
            number = Chance.Range(1, SuffixNumberLength);
        }
        while (s_BadNumbers.Contains(number));

        return FetchPreChosenName(adjective, noun, number);
    }

    /// <summary>
    /// Takes the indices as they come: one outside its list throws, and the excluded numbers are
    /// not checked here.
    /// </summary>
    public static string FetchPreChosenName(int adjective, int noun, int number) =>
        Words.Adjectives[adjective] + Words.Nouns[noun] + number.ToString("000", CultureInfo.InvariantCulture);

    private sealed record WordLists(string[] Adjectives, string[] Nouns);
}
