namespace Qor.Morvex.UI;

/// <summary>The marks and subscripts on offer, shown beside the cell that was pressed.</summary>
public sealed class ChoicePanel(DadoSheetController sheet) : Component
{
    private const float Clearance = 4f;
    private const float ActivationLingerSeconds = 0.3f;

    private DadoBox? m_SelectedDadoBox;
    private float m_HiddenAt = float.NegativeInfinity;

    public required Widget Panel { get; init; }

    public required IReadOnlyList<Button> TopRowButtons { get; init; }

    /// <summary>True while it shows and for a moment after.</summary>
    public bool ActivationStatus => m_SelectedDadoBox is not null || Clock.Time < m_HiddenAt + ActivationLingerSeconds;

    public void ShowChoicePanel(DadoBox clickedBox)
    {
        m_SelectedDadoBox = clickedBox;
        Object.Active = true;
        foreach (var button in TopRowButtons)
        {
            button.Interactable = !clickedBox.IsAIMark;
        }

        var cell = clickedBox.Button.Widget.ScreenRect;
        var reach = (Panel.ScreenRect.Height / 2f) + Clearance;
        var fitsAbove = cell.Min.Y - (2f * reach) > 0f;
        Panel.ScreenPosition = Panel.ScreenPosition with { Y = fitsAbove ? cell.Min.Y - reach : cell.Max.Y + reach };
    }

    public void HideIfShowing()
    {
        if (m_SelectedDadoBox is not null)
        {
            sheet.OnCloseChoicePanel();
            HideChoicePanel();
        }
    }

    public void OnMarkSelected(DadoInfoType mark)
    {
        sheet.OnDadoChosen(mark);
        HideChoicePanel();
        MorvexAnalytics.SendDadoSheetNotationEntered(mark switch
        {
            DadoInfoType.Tick => PlatformAnalytics.Value.Tick,
            DadoInfoType.Cross => PlatformAnalytics.Value.Cross,
            DadoInfoType.ExclamationMark => PlatformAnalytics.Value.ExclamationMark,
            DadoInfoType.QuestionMark => PlatformAnalytics.Value.QuestionMark,
            _ => PlatformAnalytics.Value.Delete,
        });
    }

    public void OnSubscriptSelected(int subscript)
    {
        sheet.OnSubscriptSelected(subscript);
        HideChoicePanel();
        MorvexAnalytics.SendDadoSheetNotationEntered(subscript);
    }

    private void HideChoicePanel()
    {
        Object.Active = false;
        Focus.Set(m_SelectedDadoBox?.Button);
        (m_SelectedDadoBox, m_HiddenAt) = (null, Clock.Time);
    }
}
