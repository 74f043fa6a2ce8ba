using Morvex.Playtest;
using Qor.Engine.Desktop;

namespace Morvex.Harness.Gallery;

/// <summary>
/// A folder of numbered screenshots, and what is wrong with them. Each fault is named once, with the first screen to show it.
/// </summary>
internal sealed class Album(DesktopHost host, string folder)
{
    public int Screens { get; private set; }

    public HashSet<string> ClippedTexts { get; } = [];

    public HashSet<string> MissingTerms { get; } = [];

    /// <summary>Pictures that could not be drawn, and characters that no font has.</summary>
    public HashSet<string> MissingAssets { get; } = [];

    public void Add(string screen)
    {
        var name = $"{++Screens:000}-{screen}";
        Directory.CreateDirectory(folder);
        host.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
        Console.Error.WriteLine(name);
        Note(ClippedTexts, "clipped text", Proofreader.Misfits());
        Note(MissingTerms, "missing term", Proofreader.MissingTerms());
        Note(MissingAssets, "missing picture", host.MissingPictures);
        Note(MissingAssets, "missing glyph", host.MissingGlyphs);

        void Note(HashSet<string> known, string kind, IEnumerable<string> found)
        {
            foreach (var fault in found.Where(known.Add))
            {
                Console.Error.WriteLine($"  {kind} in {name}: {fault}");
            }
        }
    }
}
