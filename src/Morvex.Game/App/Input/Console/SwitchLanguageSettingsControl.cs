namespace Qor.Morvex.UI;

/// <summary>A row of flags that wraps round at its ends. Moving along it changes the language at once.</summary>
public sealed class SwitchLanguageSettingsControl(IReadOnlyList<SwitchLanguageSettingsControl.EntryInfo> flags) : Component
{
    private readonly List<SwitchLanguageSettingsEntry> m_LanguageEntries = [];

    public int CurrentEntryIndex { get; private set; }

    public static void SelectLanguage(string name)
    {
        Localiser.Use(Localiser.Find(name) ?? Localiser.Current);
        MainController.Preferences.PCLanguage = Localiser.Current.Name;
    }

    public Sprite? GetFlagForLanguage(string name) => flags.FirstOrDefault(info => info.EntryLanguageName == name)?.EntryFlag;

    public void Init(IEnumerable<string> languages)
    {
        m_LanguageEntries.ForEach(entry => entry.Object.Destroy());
        m_LanguageEntries.Clear();
        CurrentEntryIndex = 0;
        foreach (var (index, language) in languages.Index())
        {
            var entry = SwitchLanguageSettingsEntry.Init(
                Object, language, GetFlagForLanguage(language), () => OnEntrySelected(index), () => Light(false));
            entry.Steering = step => step.X != 0f && MoveTo(index + (int)step.X);
            m_LanguageEntries.Add(entry);
            CurrentEntryIndex = language == Localiser.Current.Name ? index : CurrentEntryIndex;
        }

        Light(false);
    }

    /// <summary>Hands the focus to the current language's flag.</summary>
    public void OnSelect() => Focus.Set(m_LanguageEntries.ElementAtOrDefault(CurrentEntryIndex));

    public void SetSelected(int index)
    {
        CurrentEntryIndex = index;
        foreach (var (place, entry) in m_LanguageEntries.Index())
        {
            entry.SetScaleModifier(place == index ? 2f : 1f);
        }

        Light(m_LanguageEntries.Exists(entry => entry.HasFocus));
    }

    protected override void OnDisable() => Light(false);

    private bool MoveTo(int index)
    {
        Focus.Set(m_LanguageEntries[(index + m_LanguageEntries.Count) % m_LanguageEntries.Count]);
        return true;
    }

    // From outside only the current flag can be reached, or passing through the row would change the language.
    private void Light(bool isLit)
    {
        foreach (var (place, entry) in m_LanguageEntries.Index())
        {
            entry.SetInteractable(isLit);
            entry.Focusable = place == CurrentEntryIndex;
        }
    }

    private void OnEntrySelected(int index)
    {
        Light(true);
        if (index != CurrentEntryIndex)
        {
            SelectLanguage(m_LanguageEntries[index].LanguageName);
            SetSelected(index);
        }
    }

    public sealed record EntryInfo(Sprite EntryFlag, string EntryLanguageName);
}
