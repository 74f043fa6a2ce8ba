using System.Text.RegularExpressions;

namespace Morvex.Net;

/// <summary>Finds the worst words in a player's name. The game masks them and the server refuses them, from the same list.</summary>
public static partial class ProfanityFilter
{
    private const string Lookalikes = "013457@$";
    private const string Letters = "oieastas";

    /// <summary>Offensive wherever they stand.</summary>
    private const string Anywhere =
        "f+u+c+k|bitch|asshole|arsehole|bullshit|shithead|bastard|whore|wanker|nigger|nigga|faggot|hitler|dickhead|cocksuck|"
        + "arschloch|fotze|scheisse|wichser|connard|salope|putain|mierda|gilipollas|pendejo|stronzo|vaffanculo|caralho|klootzak";

    /// <summary>Offensive only as a word of their own, since harmless names contain them.</summary>
    private const string Alone =
        "arse|ass|cock|cunt|fag|nazi|penis|piss|porn|pussy|rape|rapist|retard|shit|shitty|slut|tit|twat|wank|"
        + "hure|merde|pute|puta|cazzo|merda|porra|kut";

    public static bool Contains(string text) => ReplaceAll(text) != text;

    /// <summary>The text with every character of every offending word replaced by an asterisk.</summary>
    public static string ReplaceAll(string text)
    {
        var masked = text.ToCharArray();

        // Both readings count: a digit may stand for a letter ("sh1t") or just follow a word ("shit1").
        foreach (var reading in (string[])[text, string.Concat(text.Select(AsLetter))])
        {
            foreach (var match in Offending().EnumerateMatches(reading))
            {
                if (text.Substring(match.Index, match.Length).Any(char.IsLetter))
                {
                    masked.AsSpan(match.Index, match.Length).Fill('*');
                }
            }
        }
        return new string(masked);
    }

    private static char AsLetter(char sign) => Lookalikes.IndexOf(sign) is >= 0 and var index ? Letters[index] : sign;

    // A word also begins or ends where a capital follows a small letter, as in "BigWord".
    [GeneratedRegex(
        $@"(?i:{Anywhere})|(?:(?<!\p{{L}})|(?<=\p{{Ll}})(?=\p{{Lu}}))(?i:(?:{Alone})s?)(?:(?!\p{{L}})|(?<=\p{{Ll}})(?=\p{{Lu}}))",
        RegexOptions.CultureInvariant)]
    private static partial Regex Offending();
}
