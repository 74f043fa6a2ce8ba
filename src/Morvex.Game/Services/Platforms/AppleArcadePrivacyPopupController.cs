/*
 * Asks for consent in a dialog that is built when first shown, and stores the answer under one key
 * as 1 or 0. Both answers close the dialog through Hide, but only acceptance raises OnAAConsent.
 */
namespace Qor.Morvex.Services;

/// <summary>The subscription edition's own consent question.</summary>
public sealed class AppleArcadePrivacyPopupController : Prompt
{
    private const string ConsentKey = "AppleArcadePrivacyConsent";

    public event Callback? OnAAConsent;

    private Widget Popup => field ??= Dialog(Terms.ConsentTitle,
        Body(Terms.ConsentSummary),
        Row(QuietButton(Terms.ConsentDecline, Reject).Growing(), MainButton(Terms.ConsentAccept, Consent).Growing()));

    public void ShowPopup(bool show) => Present(show ? Popup : null);

    public void Hide() => Present(null, Sounds.UIBack);

    public void Consent()
    {
        PlayerPrefsWrapper.SetInt(ConsentKey, 1);
        Hide();
        // Raised last, so handlers run after the answer is stored.
        OnAAConsent?.Invoke();
    }

    public void Reject()
    {
        PlayerPrefsWrapper.SetInt(ConsentKey, 0);
        Hide();
    }
}
