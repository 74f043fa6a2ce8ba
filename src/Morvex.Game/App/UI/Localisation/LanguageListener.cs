namespace Qor.Morvex.UI;

/// <summary>A component that is put right as it is created and after every change of language, shown or hidden.</summary>
public abstract class LanguageListener : Component, LocalisationExtensionOnLocalizeEvent
{
    public abstract void OnLocalize();

    protected override void OnCreate()
    {
        Localiser.Changed += OnLocalize;
        OnLocalize();
    }

    protected override void OnDestroy() => Localiser.Changed -= OnLocalize;
}
