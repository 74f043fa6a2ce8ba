namespace Qor.Morvex.Services;

/// <summary>Explains a permission before the system asks for it.</summary>
public sealed class ATTPopupController : Prompt
{
    private string m_Title = Terms.ConsentTitle;
    private string m_Body = Terms.ConsentRequiredBody;
    private string m_ButtonText = Terms.ConsentContinue;
    private Callback? m_ButtonClickedAction;

    public void SetTitleText(string term) => m_Title = term;

    public void SetBodyText(string term) => m_Body = term;

    public void SetButtonText(string term) => m_ButtonText = term;

    public void Show(Callback? onConfirm)
    {
        m_ButtonClickedAction = onConfirm;
        Present(Dialog(m_Title, Body(m_Body), MainButton(m_ButtonText, ConfirmButtonClicked)));
    }

    public void Hide() => Present(null);

    public void ConfirmButtonClicked()
    {
        m_ButtonClickedAction?.Invoke();
        Hide();
    }
}
