namespace Qor.Morvex.UI;

/// <summary>A row of flags that wraps round at its ends. Moving along it changes the language at once.</summary>
public sealed class SwitchLanguageSettingsControl(IReadOnlyList<SwitchLanguageSettingsControl.EntryInfo> flags) : Component
{
    private readonly List<SwitchLanguageSettingsEntry> m_LanguageEntries = [];

    public int CurrentEntryIndex { get; private set; }

    /// <summary>Where a step up leads. Where neither neighbour is given, the focus finds its own way.</summary>
    public Control? OnNavigationUpSelectable { get; init; }

    public Control? OnNavigationDownSelectable { get; init; }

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
            entry.Steering = step => Steer(index, step);
            m_LanguageEntries.Add(entry);
            CurrentEntryIndex = language == Localiser.Current.Name ? index : CurrentEntryIndex;
        }

        Light(false);
    }

    /// <summary>Hands the focus to the current language's flag.</summary>
    public void OnSelect()
    {
        Log.Info("Language control got selected, handing over selected state to current entry.");
        Focus.Set(m_LanguageEntries.ElementAtOrDefault(CurrentEntryIndex));
    }

    public void SetSelected(int index)
    {
        CurrentEntryIndex = index;
        foreach (var (place, entry) in m_LanguageEntries.Index())
        {
            entry.SetScaleModifier(place == index ? 2f : 1f);
        }

        Light(m_LanguageEntries.Exists(entry => entry.HasFocus));
    }

    protected override void OnFirstFrame()
    {
        LeadHere(OnNavigationUpSelectable, Vector2.UnitY);
        LeadHere(OnNavigationDownSelectable, -Vector2.UnitY);
    }

    protected override void OnDisable() => Light(false);

    /// <summary>Makes one direction lead from a neighbour to the row, and leaves it the others.</summary>
    private void LeadHere(Control? neighbour, Vector2 direction)
    {
        var ownSteering = neighbour?.Steering;
        neighbour?.Steering = step =>
        {
            if (step != direction)
            {
                return ownSteering?.Invoke(step) ?? false;
            }

            OnSelect();
            return true;
        };
    }

    private bool Steer(int from, Vector2 step)
    {
        var next = step.X != 0f ? m_LanguageEntries[(from + (int)step.X + m_LanguageEntries.Count) % m_LanguageEntries.Count]
            : step.Y < 0f ? OnNavigationUpSelectable
            : OnNavigationDownSelectable;
        Focus.Set(next ?? Focus.Current);
        return next is not null;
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
