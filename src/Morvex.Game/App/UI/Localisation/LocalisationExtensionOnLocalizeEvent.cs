namespace Qor.Morvex.UI;

/// <summary>Hears of a change of language from the <see cref="LocalisationExtension"/> above it, even while hidden.</summary>
public interface LocalisationExtensionOnLocalizeEvent
{
    void OnLocalize();
}
