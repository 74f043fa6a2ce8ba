/*
 * Holds a choice of resolution and display mode apart from the window until it is applied. Show
 * refills both drop-downs from the window's state, which discards any choice left unapplied.
 * SetResolution and SetWindowedMode only record what was picked, and OnApplyButtonPressed passes
 * the two to WindowPreferences together.
 */
namespace Qor.Morvex.UI;

/// <summary>Adds the window's size and mode, which change only when the player applies them.</summary>
public abstract class SettingsDialogPCBase(SettingsControls controls) : SettingDialogBase(controls)
{
    private const int FullScreenIndex = 1;

    /// <summary>
    /// In the same order as the drop-down's options, because SetResolution uses the option's index
    /// here.
    /// </summary>
    private List<WidthHeightResolution> m_Resolutions = [];

    public WidthHeightResolution ResolutionChosen { get; private set; }

    public bool IsFullScreenChosen { get; private set; }

    /// <summary>Scrolls a drop-down's open list so that the chosen entry is in view.</summary>
    public static void SetDropdownSelectedScrollPosition(Dropdown dropdown) =>
        dropdown.List?.GetBelow<ScrollView>()?.Progress = dropdown.Value / MathF.Max(dropdown.Options.Count - 1, 1f);

    public override void Show()
    {
        base.Show();
        SetupDropdowns();
    }

    /// <summary>Starts from the window as it is. Its present size is always on offer, so the list is never empty.</summary>
    public void SetupDropdowns()
    {
        var window = Runtime.Host.Window;
        // In full screen the stored size comes first, if there is one that still fits; otherwise
        // the window's own size is taken.
        var (width, height) = (window.IsFullScreen ? WindowPreferences.StoredSize : null) ?? ((int)window.Size.X, (int)window.Size.Y);
        (ResolutionChosen, IsFullScreenChosen) = (new WidthHeightResolution(width, height), window.IsFullScreen);
        // A window of 1000 x 700 on a display offering 1920 x 1080 and 1280 x 720 gives three
        // entries, with its own size first.
        m_Resolutions = [.. window.Resolutions.Select(size => new WidthHeightResolution(size.Width, size.Height))
            .Append(ResolutionChosen).Distinct().OrderBy(size => (size.Width, size.Height))];
        Fields.Resolution.Options = [.. m_Resolutions.Select(size => FormattableString.Invariant($"{size.Width} x {size.Height}"))];
        Fields.Resolution.Value = m_Resolutions.IndexOf(ResolutionChosen);
        RefreshDisplayModes();
    }

    public void SetResolution(int index)
    {
        Click();
        ResolutionChosen = m_Resolutions[index];
    }

    public void SetWindowedMode(int index)
    {
        Click();
        IsFullScreenChosen = index == FullScreenIndex;
    }

    public virtual void OnApplyButtonPressed() =>
        WindowPreferences.Apply(ResolutionChosen.Width, ResolutionChosen.Height, IsFullScreenChosen);

    protected void RefreshDisplayModes()
    {
        // Full screen must stay second, to match FullScreenIndex.
        Fields.DisplayMode.Options = [Localiser.Translate(Terms.Windowed), Localiser.Translate(Terms.FullScreen)];
        Fields.DisplayMode.Value = IsFullScreenChosen ? FullScreenIndex : 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Fields.Resolution.Changed += SetResolution;
        // Entry 3 of 7 scrolls to 3 / 6, or halfway; a lone entry divides by 1 and not by 0.
        Fields.Resolution.Opened += () => SetDropdownSelectedScrollPosition(Fields.Resolution);
        Fields.DisplayMode.Changed += SetWindowedMode;
    }

    public readonly record struct WidthHeightResolution(int Width, int Height);
}
