using Qor.Engine;
using Qor.Engine.Localisation;
using Qor.Engine.UI;

namespace Morvex.Game.Tests.App;

/// <summary>Tries a label with the longest texts that it may be given, as each language words them.</summary>
internal static class EveryLanguage
{
    /// <param name="texts">What the label may say, worded in the language in use.</param>
    /// <param name="check">What else must hold of each text once it is shown.</param>
    public static void AssertFits(Device device, Label label, Func<IEnumerable<string>> texts, Callback? check = null)
    {
        foreach (var language in Localiser.Languages)
        {
            Localiser.Use(language);
            foreach (var text in texts())
            {
                label.Text = text;
                device.Step();
                Assert.False(label.IsClipped, $"{text} ({language.Name}) does not fit {label.Widget.ScreenRect}");
                check?.Invoke();
            }
        }
    }

    /// <summary>The short names of every suspect, by which the table names its seats.</summary>
    public static IEnumerable<string> ShortNames() =>
        Enumerable.Range(0, MainController.Characters!.NumCharacters)
            .Select(index => Localiser.Translate(MainController.Characters.GetCharacterByIndex(index)!.m_ShortName));
}
