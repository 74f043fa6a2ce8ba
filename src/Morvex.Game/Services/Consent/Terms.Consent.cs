/*
 * Holds the keys of the consent screen's wording, which ConsentView hands to its dialogs, texts
 * and buttons.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string ConsentTitle = "Consent/Title";
    public const string ConsentSummary = "Consent/Summary";
    /// <summary>
    /// Shared by the age check, the ConsentNotGiven page and the page before leaving the app, so
    /// its wording must suit all three.
    /// </summary>
    public const string ConsentContinue = "Consent/Continue";
    public const string ConsentBack = "Consent/Back";
    public const string ConsentAccept = "Consent/Accept";
    /// <summary>
    /// Labels both the quiet button that only opens the confirmation and the button there that
    /// really refuses.
    /// </summary>
    public const string ConsentDecline = "Consent/Decline";
    public const string ConsentAgreePrivacy = "Consent/AgreePrivacy";
    public const string ConsentAgreeTerms = "Consent/AgreeTerms";
    public const string ConsentAgeTitle = "Consent/AgeTitle";
    /// <summary>
    /// Serves as a link on the age page and as the title of the page it opens.
    /// </summary>
    public const string ConsentAskParent = "Consent/AskParent";
    public const string ConsentParentBody = "Consent/ParentBody";
    public const string ConsentDataTitle = "Consent/DataTitle";
    public const string ConsentDataBody = "Consent/DataBody";
    public const string ConsentTermsTitle = "Consent/TermsTitle";
    public const string ConsentTermsBody = "Consent/TermsBody";
    public const string ConsentDeclineTitle = "Consent/DeclineTitle";
    public const string ConsentDeclineBody = "Consent/DeclineBody";
    public const string ConsentRequiredBody = "Consent/RequiredBody";
    public const string ConsentReadOnline = "Consent/ReadOnline";
    public const string ConsentLeavingBody = "Consent/LeavingBody";
}
