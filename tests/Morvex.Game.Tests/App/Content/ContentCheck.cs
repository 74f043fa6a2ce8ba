/*
 * Compares the shipped content with what the game can ask for, in both directions. English is the
 * reference for the texts, and NamesInUse supplies the names found in code and records. Each test
 * turns its question into a list of offending names and passes it to AssertNone, which fails with
 * that list if it is not empty. The constructor starts the runtime for each test and Dispose stops
 * it.
 */
using System.Text.RegularExpressions;
using Qor.Engine;
using Qor.Engine.Audio;
using Qor.Engine.Hosting;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;
using Qor.Engine.Storage;

namespace Morvex.Game.Tests.App.Content;

/// <summary>Nothing that the game asks for is missing from the content, in any language, and nothing in the content is idle.</summary>
public sealed partial class ContentCheck : IDisposable
{
    public ContentCheck() => Runtime.Start(new HeadlessHost());

    /// <summary>
    /// xUnit reads this to list the cases, which can happen before a constructor has started the
    /// runtime, so the languages must be readable without it. The first language is left out
    /// because it is the reference.
    /// </summary>
    public static TheoryData<string> Translations => [.. Localiser.Languages.Skip(1).Select(language => language.Code)];

    private static IReadOnlyDictionary<string, string> English => Localiser.TableOf(Localiser.Languages[0]);

    public void Dispose() => Runtime.Stop();

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_has_the_English_terms_with_their_parameters_and_markup(string code)
    {
        var table = Localiser.TableOf(Localiser.Find(code)!);

        // A variant of English lists only what it says differently.
        AssertNone("untranslated", code.StartsWith("en-", StringComparison.Ordinal) ? [] : English.Keys.Except(table.Keys));
        // Must come before the next check, which looks each term up in English and would throw a
        // KeyNotFoundException on an unknown one.
        AssertNone("unknown", table.Keys.Except(English.Keys));
        AssertNone("with other parameters", table.Keys.Where(term => !Slots(table[term]).SequenceEqual(Slots(English[term]))));
    }

    [Fact]
    public void Every_term_has_a_text_and_every_text_is_used()
    {
        var names = new NamesInUse();
        var terms = typeof(Terms).GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();

        AssertNone("without a text", terms.Except(English.Keys));
        AssertNone("unused", English.Keys.Where(term => !names.Contains(term)));
    }

    [Fact]
    public void Every_picture_can_be_composed_and_every_drawing_is_in_one()
    {
        var (content, names) = (ContentFolder.Shipped, new NamesInUse());
        // Strips folder and extension, so "art/Icons/Bell.svg" would become "Icons/Bell", the form
        // in which code names a picture.
        var drawings = content.FilesUnder("art").Select(file => file["art/".Length..^".svg".Length]).ToList();
        // Takes names spelt out whole and drawings whose names can be put together from pieces,
        // then keeps those that have a file.
        var spelt = names.Whole.Concat(drawings.Where(names.Contains)).Where(name => content.Contains(PictureComposer.FileOf(name)))
            .ToList();
        var (composer, used) = (new PictureComposer(content), spelt.Select(PictureComposer.FileOf).ToHashSet());
        // Composing a picture reports the files it draws on, so drawings used only inside others
        // count too. The handler has to be attached before the loop. Templates are skipped there,
        // but their own files are already in the set.
        composer.FileUsed += file => used.Add(file);

        // Only the code that asks for a template knows its arguments; the gallery sees those pictures drawn.
        bool IsTemplate(string name) => name.Contains('=')
            ? name[^1] == '=' || name.Contains('{')
            : RequiredArgument().IsMatch(content.ReadText(PictureComposer.FileOf(name))!);

        // Names that are also English terms are skipped, as the same word may be meant as a text.
        // The records' pictures join last, so neither filter removes them.
        foreach (var name in spelt.Where(name => !IsTemplate(name)).Except(English.Keys).Union(names.Pictures))
        {
            composer.Compose(name);
        }

        AssertNone("unused", drawings.Where(drawing => !used.Contains(PictureComposer.FileOf(drawing))));
    }

    [Fact]
    public void Every_sound_is_used_and_every_effect_has_a_recipe()
    {
        var names = new NamesInUse();
        var effects = typeof(Sounds).GetFields().Where(field => field.Name != nameof(Sounds.File))
            .Select(field => $"{Sounds.File}/{field.GetValue(null)}");

        // Equality works both ways: an effect without a recipe fails, and so does a recipe without
        // an effect. Only the expected side is sorted here, so NamesIn must list its names in
        // ordinal order.
        Assert.Equal(AudioClip.NamesIn(Sounds.File), effects.Order(StringComparer.Ordinal));
        AssertNone("unused", AudioClip.NamesIn("Music").Concat(AudioClip.NamesIn("Ambience")).Where(sound => !names.Contains(sound)));
        AssertNone("without a recipe", names.Whole.Where(name => Track().IsMatch(name) && AudioClip.Load(name) is null));
    }

    /// <summary>
    /// Sorted, because a translation may put its parameters in another order; the number of times
    /// each occurs still counts.
    /// </summary>
    private static IEnumerable<string> Slots(string text) =>
        Slot().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    private static void AssertNone(string fault, IEnumerable<string> names) =>
        Assert.True(!names.Any(), $"{fault}: {string.Join(", ", names)}");

    /// <summary>
    /// Matches parameters such as {[NAME]} and the start of a tag, such as &lt;b or &lt;/b. What
    /// follows a tag's name is not compared.
    /// </summary>
    [GeneratedRegex(@"\{\[.*?\]\}|</?\w+")]
    private static partial Regex Slot();

    [GeneratedRegex(@"\{\{[\w-]+\}\}")]
    private static partial Regex RequiredArgument();

    /// <summary>
    /// Exactly one folder and one word: "Music/Theme" matches, "Music/" and "Music/Old/Theme" do
    /// not.
    /// </summary>
    [GeneratedRegex(@"^(Music|Ambience)/\w+$")]
    private static partial Regex Track();
}
