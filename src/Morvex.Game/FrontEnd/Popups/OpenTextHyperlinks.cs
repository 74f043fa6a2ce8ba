/*
 * Turns a tap on a link in the label into a confirmation dialog, passing over ids that have no
 * usable address.
 */
namespace Qor.Morvex.UI;

/// <summary>Makes the links of a text clickable.</summary>
public sealed class OpenTextHyperlinks : PointerTarget
{
    public OpenTextHyperlinks(Label text, AboutToOpenExternalLink confirmation) => Tapped += pointer =>
    {
        if (text.LinkAt(pointer.Position) is { } id && ExternalLinks.IsSet(ExternalLinks.Prefix + id))
        {
            confirmation.Open(ExternalLinks.Prefix + id);
        }
    };
}
