/*
 * Presents a dialog with one button and runs the caller's action when it is pressed. The
 * constructor builds the dialog and keeps its three labels, so the setters can change the texts
 * before or after Show.
 */
namespace Qor.Morvex.Services;

/// <summary>Explains a permission before the system asks for it. Its texts are given already translated.</summary>
public sealed class ATTPopupController : Prompt
{
    private readonly Widget m_Popup;
    private readonly Label m_Title;
    private readonly Label m_Body;
    private readonly Label m_ButtonText;
    private Callback? m_ButtonClickedAction;

    public ATTPopupController()
    {
        var confirm = MainButton(Terms.ConsentContinue, ConfirmButtonClicked);
        // The button's label is found inside the finished button, and Single fails if there is not
        // exactly one.
        m_ButtonText = confirm.AllBelow<Label>(includeInactive: true).Single();
        m_Popup = Dialog(DialogTitle().Giving(out m_Title), Body().Giving(out m_Body), confirm);
    }

    public void SetTitleText(string text) => m_Title.Text = text;

    public void SetBodyText(string text) => m_Body.Text = text;

    public void SetButtonText(string text) => m_ButtonText.Text = text;

    public void Show(Callback? onConfirm)
    {
        // Replaces the action of an earlier Show; null leaves a button that only closes the popup.
        m_ButtonClickedAction = onConfirm;
        Present(m_Popup);
    }

    public void Hide() => Present(null);

    public void ConfirmButtonClicked()
    {
        m_ButtonClickedAction?.Invoke();
        Hide();
    }
}
