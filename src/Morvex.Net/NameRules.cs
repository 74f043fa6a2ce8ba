using System.Buffers;
using System.Globalization;
using System.Text;

namespace Morvex.Net;

/// <summary>
/// What a name that other players see must be. Display names and room nicknames are held to it alike, in their compatibility form,
/// so that a full-width or otherwise styled letter counts as the plain one and cannot slip a word past the profanity filter.
/// </summary>
public static class NameRules
{
    /// <summary>
    /// The most combining marks that one letter may carry: a letter with its accents, or a syllable with its vowel and tone, has no
    /// more, while a letter under dozens of them spills over its neighbours.
    /// </summary>
    public const int MostMarksOnALetter = 4;

    // Letters and marks that draw nothing in any font, wherever they stand: the Hangul fillers, the blank Braille pattern, the
    // grapheme joiner and the Khmer inherent vowels.
    private const string Blanks = "\u115F\u1160\u3164\uFFA0\u2800\u034F\u17B4\u17B5";

    public enum Fault
    {
        /// <summary>
        /// Empty, too long, nothing visible, or holding controls, format characters (zero-width, bidi, BOM), separators, fillers, or a
        /// letter under more marks than <see cref="MostMarksOnALetter"/>.
        /// </summary>
        Unprintable,
        Profane,
    }

    /// <summary>The form in which a name is checked, stored and shown. A text that is not well-formed UTF-16 is kept as it is.</summary>
    public static string Normalise(string name) => (IsWellFormed(name) ? name.Normalize(NormalizationForm.FormKC) : name).Trim();

    /// <summary>Why a name, once normalised, is refused; null when it may stand.</summary>
    public static Fault? Check(string normalised, int maxLength) =>
        normalised.Length == 0 || normalised.Length > maxLength ? Fault.Unprintable : Disguise(normalised);

    /// <summary>Whatever its length, whether a name hides something or shows nothing; null when it does neither.</summary>
    public static Fault? Disguise(string name)
    {
        var normalised = Normalise(name);
        return !IsWellFormed(normalised) || !normalised.EnumerateRunes().Any(IsInk) || normalised.EnumerateRunes().Any(IsHidden)
            || IsPiledUp(normalised)
            ? Fault.Unprintable
            : ProfanityFilter.Contains(normalised) ? Fault.Profane : null;
    }

    // A lone surrogate, which JSON can carry, would make the normalisation throw.
    private static bool IsWellFormed(string text)
    {
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out _, out var used) != OperationStatus.Done)
            {
                return false;
            }
            rest = rest[used..];
        }
        return true;
    }

    private static bool IsInk(Rune rune) => !(rune.IsBmp && Blanks.Contains((char)rune.Value)) && Rune.GetUnicodeCategory(rune) switch
    {
        >= UnicodeCategory.UppercaseLetter and <= UnicodeCategory.OtherLetter => true,
        >= UnicodeCategory.DecimalDigitNumber and <= UnicodeCategory.OtherNumber => true,
        >= UnicodeCategory.ConnectorPunctuation and <= UnicodeCategory.OtherSymbol => true,
        _ => false,
    };

    private static bool IsHidden(Rune rune) => (rune.IsBmp && Blanks.Contains((char)rune.Value)) || Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned;

    // A letter under too many marks, or a variation selector that selects nothing: one may follow a letter or a symbol directly, as
    // the one that draws a heart in colour or a rarer form of an ideograph does, but not another mark, nor another selector.
    private static bool IsPiledUp(string name)
    {
        var marks = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark))
            {
                marks = 0;
            }
            else if (++marks > MostMarksOnALetter || (IsVariationSelector(rune) && marks > 1))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsVariationSelector(Rune rune) => rune.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF)
        or (>= 0x180B and <= 0x180D) or 0x180F;
}
