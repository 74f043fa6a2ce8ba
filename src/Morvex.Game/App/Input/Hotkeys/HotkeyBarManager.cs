using static Qor.QorInput.UI.ControllerInputGraphics;

namespace Qor.Morvex;

/// <summary>
/// A bar of gamepad prompts, kept as a stack with a set for each open screen. The game shows no prompts, so the operations that
/// would fill the bar do nothing and the stack stays empty.
/// </summary>
/// <param name="bar">Holds the prompts, and has an animator with the triggers "Open" and "Close".</param>
public sealed class HotkeyBarManager(Widget bar) : Singleton<HotkeyBarManager>
{
    private readonly Stack<HotkeyBarData> m_HotkeyBarStack = [];
    private bool m_Showing;

    public HotkeyBarManager()
        : this(Row().Hidden())
    {
    }

    public enum EBarSizes
    {
        Full,
        DadoSheetClosed,
        DadoSheetOpened,
    }

    /// <summary>A null keeps the place of a prompt that does not apply.</summary>
    public static List<HotkeyData?> InGameHotkeys(bool back, bool select, bool hints) =>
    [
        back ? new(ControllerButton.XBOX_A, Terms.HotkeyBack) : null,
        select ? new(ControllerButton.XBOX_B, Terms.HotkeySelect) : null,
        .. hints && MainController.GameSettings.IsHintcardsActive ? [new(ControllerButton.XBOX_X, Terms.HotkeyHints)] : (HotkeyData[])[],
        new(ControllerButton.XBOX_START, Terms.HotkeySettings),
        new(ControllerButton.XBOX_Y, Terms.HotkeyDadoSheet),
    ];

    public bool IsHotKeyBarActive() => bar.Active;

    public void SetInGameHotkeys(bool back, bool select, bool hints) => SetHotkeySet("main", InGameHotkeys(back, select, hints));

    public void SetHotkeySet(string id, IReadOnlyList<HotkeyData?> prompts) => Log.Error(id);

    public void PushHotkeyStack(string id, IReadOnlyList<HotkeyData?> prompts) { }

    public void SetHotkeys(IReadOnlyList<HotkeyData?> prompts) { }

    public void SetToggleHotkeyEnabled(ToggleHotkeyData.EToggleScreens screen, bool isEnabled) { }

    public void SetDynamicHotkeyTerm(DynamicHotkeyData.EDynamicHotkeyTypes type, string term) { }

    public void Refresh(bool wholeStack) { }

    public void SetBarSize(EBarSizes size) { }

    public void ClearHotkeys(bool wholeStack) { }

    /// <summary>Empties every set with this id. If one is on top, the nearest set below it that has prompts takes its place.</summary>
    public void PopHotkeyStack(string id)
    {
        foreach (var set in m_HotkeyBarStack.Where(set => set.Id == id))
        {
            set.Clear();
        }

        if (!m_HotkeyBarStack.TryPeek(out var top) || top.Id != id)
        {
            return;
        }

        m_HotkeyBarStack.Pop();
        if (!m_HotkeyBarStack.TryPeek(out top))
        {
            Show(false);
        }
        else if (top.HotkeyData.Count == 0)
        {
            PopHotkeyStack(top.Id);
        }
        else
        {
            top.HotkeyButtons.AddRange(top.HotkeyData.Select(CreateHotkeyButton));
        }
    }

    protected override void OnFirstFrame() => this.Listen<bool>(GameEvents.PopupShown, isShown =>
    {
        if (!isShown)
        {
            PopHotkeyStack("popup");
        }
    });

    private void Show(bool isShown)
    {
        if (isShown != m_Showing)
        {
            m_Showing = isShown;
            bar.Get<Animator>()?.SetTrigger(isShown ? "Open" : "Close");
        }
    }

    private HotkeyUI CreateHotkeyButton(HotkeyData data)
    {
        bar.AddChild(HotkeyUI.Build(data.RightAligned, out var prompt));
        prompt.Set(data);
        return prompt;
    }

    private sealed record HotkeyBarData(string Id, List<HotkeyData> HotkeyData, List<HotkeyUI> HotkeyButtons)
    {
        public void Clear()
        {
            HotkeyButtons.ForEach(prompt => prompt.Object.Destroy());
            HotkeyButtons.Clear();
            HotkeyData.Clear();
        }
    }
}
