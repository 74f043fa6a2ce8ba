/*
 * Adds a language choice to the landscape settings, which unlike the resolution takes effect and
 * is saved as soon as it is picked. Show rebuilds the list, and SetLanguage turns an entry back
 * into a language.
 */
namespace Qor.Morvex.UI;

/// <summary>
/// A landscape screen's settings in the menus, with the language. The first two languages are one entry: English, by region.
/// </summary>
public sealed class SettingsDialogPCFrontEnd(SettingsControls controls) : SettingsDialogPCBase(controls)
{
    private const string English = "English";

    public override void Show()
    {
        base.Show();
        RefreshLanguageDropdown();
    }

    public override void OnApplyButtonPressed()
    {
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        base.OnApplyButtonPressed();
    }

    public void RefreshLanguageDropdown()
    {
        Fields.Language.Options = [English, .. Localiser.Languages.Skip(2).Select(language => language.OwnName)];
        Fields.Language.Value = Localiser.Languages.TakeWhile(language => language != Localiser.Current).Count() - 1;
    }

    public void SetLanguage(int index)
    {
        Click();
        // Entry 3 means language 4, as two languages share entry 0. Entry 0 itself means language
        // 1 in the region tested for, and language 0 elsewhere.
        Localiser.Use(Localiser.Languages[index > 0 || MainController.IsInTazmRegion() ? index + 1 : 0]);
        RefreshLanguageDropdown();
        // These options are translated text, so they must be made again in the new language.
        RefreshDisplayModes();
        MainController.Preferences.PCLanguage = Localiser.Current.Name;
        MainController.Preferences.Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Fields.Language.Changed += SetLanguage;
    }
}
