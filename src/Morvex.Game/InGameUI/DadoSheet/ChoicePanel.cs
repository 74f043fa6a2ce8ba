/*
 * Takes the player's choice for one cell and passes it to the sheet controller. ShowChoicePanel
 * remembers the cell and opens; each key's handler then calls the controller and closes through
 * HideChoicePanel. The controller drops its own selection as an edit finishes, while this class
 * keeps its own until it has handed focus back to the cell. The controller must therefore be
 * called before HideChoicePanel.
 */
namespace Qor.Morvex.UI;

/// <summary>The marks and subscripts on offer, shown beside the cell that was pressed.</summary>
public sealed class ChoicePanel(DadoSheetController sheet) : Component
{
    private const float Clearance = 4f;
    private const float ActivationLingerSeconds = 0.3f;

    private DadoBox? m_SelectedDadoBox;
    /// <summary>
    /// Negative infinity keeps ActivationStatus false before the first hide, even when the clock is
    /// still near zero.
    /// </summary>
    private float m_HiddenAt = float.NegativeInfinity;

    public required Widget Panel { get; init; }

    public required IReadOnlyList<Button> TopRowButtons { get; init; }

    public bool IsShowing => m_SelectedDadoBox is not null;

    /// <summary>True while it shows and for a moment after.</summary>
    public bool ActivationStatus => m_SelectedDadoBox is not null || Clock.Time < m_HiddenAt + ActivationLingerSeconds;

    public void ShowChoicePanel(DadoBox clickedBox)
    {
        m_SelectedDadoBox = clickedBox;
        Object.Active = true;
        // Only the mark keys are locked on a cell of the game's; the subscript keys and Clear
        // still work there.
        foreach (var button in TopRowButtons)
        {
            button.Interactable = !clickedBox.IsAIMark;
        }

        var cell = clickedBox.Button.Widget.ScreenRect;
        // With a panel 120 high, reach is 64. A cell starting at 200 leaves 72 above, so the panel
        // is centred at 136; one spanning 100 to 126 lacks the room, so the centre goes below, at
        // 190.
        var reach = (Panel.ScreenRect.Height / 2f) + Clearance;
        var fitsAbove = cell.Min.Y - (2f * reach) > 0f;
        Panel.ScreenPosition = Panel.ScreenPosition with { Y = fitsAbove ? cell.Min.Y - reach : cell.Max.Y + reach };
    }

    public void HideIfShowing()
    {
        if (m_SelectedDadoBox is not null)
        {
            onNothingSelected();
        }
    }

    /// <summary>A click beside the marks puts them away and still lands where it was aimed, as on Continue.</summary>
    public void OnPressedBeside()
    {
        // Hiding comes first, so that the lookup finds what lies under the panel and its shield,
        // and so that the focus set below is not overwritten by the return to the cell.
        HideIfShowing();
        if (Canvas.WidgetAt(Controls.Pointer)?.GetAbove<Control>() is { IsUsable: true } beneath)
        {
            Focus.Set(beneath);
            beneath.Activate();
        }
    }

    public void onTickSelected() => Choose(DadoInfoType.Tick, PlatformAnalytics.Value.Tick);

    public void onCrossSelected() => Choose(DadoInfoType.Cross, PlatformAnalytics.Value.Cross);

    public void onExclamationMarkSelected() => Choose(DadoInfoType.ExclamationMark, PlatformAnalytics.Value.ExclamationMark);

    public void onQuestionMarkSelected() => Choose(DadoInfoType.QuestionMark, PlatformAnalytics.Value.QuestionMark);

    public void onSubscriptSelected(int subscript)
    {
        sheet.OnSubscriptSelected(subscript);
        HideChoicePanel();
        MorvexAnalytics.SendDadoSheetNotationEntered(subscript);
    }

    /// <summary>A mark of the game's stays, and loses only its subscripts.</summary>
    public void onEmptySelected()
    {
        if (m_SelectedDadoBox is { IsAIMark: true } box)
        {
            sheet.ClearSubscripts(box);
        }
        else
        {
            sheet.OnDadoChosen(DadoInfoType.Empty);
            MorvexAnalytics.SendDadoSheetNotationEntered(PlatformAnalytics.Value.Delete);
        }

        onNothingSelected();
    }

    public void onNothingSelected()
    {
        sheet.OnCloseChoicePanel();
        HideChoicePanel();
    }

    private void Choose(DadoInfoType mark, PlatformAnalytics.Value reported)
    {
        sheet.OnDadoChosen(mark);
        HideChoicePanel();
        MorvexAnalytics.SendDadoSheetNotationEntered(reported);
    }

    private void HideChoicePanel()
    {
        Object.Active = false;
        // Focus is returned before the field is cleared, as the cell is no longer known
        // afterwards.
        Focus.Set(m_SelectedDadoBox?.Button);
        (m_SelectedDadoBox, m_HiddenAt) = (null, Clock.Time);
    }
}
