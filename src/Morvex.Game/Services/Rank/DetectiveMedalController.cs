/*
 * Holds the medal pictures in the order in which a medal number counts them, from 0 for bronze to
 * 3 for diamond. ShowMedal leaves one picture active at most, and GetMedalColor gives the matching
 * ink for the score.
 */
namespace Qor.Morvex.Services;

/// <summary>The medals, from bronze up, each with the colour that its score is written in.</summary>
public sealed class DetectiveMedalController(IReadOnlyList<(Widget Image, Colour Colour)> medals) : Component
{
    public static Widget Build(out DetectiveMedalController controller)
    {
        (Widget Image, Colour)[] medals =
            [Medal("Bronze", 0x8C4F24), Medal("Silver", 0x566674), Medal("Gold", 0x87640F), Medal("Diamond", 0x1B6F86)];
        controller = new DetectiveMedalController(medals);
        return Group(medals.Select(medal => medal.Image)).Named("Medal").Sized(140f, 180f).With(controller);

        static (Widget, Colour) Medal(string name, uint ink) => (Picture(Sprite.Named($"Medals/{name}")).Named(name), Colour.Hex(ink));
    }

    /// <summary>
    /// No index equals -1, so this hides them all.
    /// </summary>
    public void ResetMedals() => ShowMedal(-1);

    public void ShowMedal(int medalNum)
    {
        foreach (var (index, medal) in medals.Index())
        {
            medal.Image.Active = index == medalNum;
        }
    }

    /// <summary>
    /// Black serves a game that won no medal, where the number is negative.
    /// </summary>
    public Colour GetMedalColor(int medalNum) => medalNum >= 0 && medalNum < medals.Count ? medals[medalNum].Colour : Colour.Black;

    protected override void OnCreate() => ResetMedals();
}
