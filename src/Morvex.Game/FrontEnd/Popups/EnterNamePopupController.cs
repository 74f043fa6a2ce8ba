/*
 * Checks an edited player name and, when it passes, sends it to the backend, stores it in the
 * preferences and announces it by event. The text field feeds m_InputtedString as it changes, and
 * submitting the field runs the same check as the button. A refused name leaves the dialog open
 * with a message that clears itself after three seconds.
 */
namespace Qor.Morvex.UI;

/// <summary>Lets the player change the name that others see.</summary>
public sealed class EnterNamePopupController(TextInput input, Label validationFailureText) : Component
{
    private const int ShortestName = 2;
    private const int LongestName = 10;
    /// <summary>
    /// Above the limit for a typed name, to leave room for a longer generated one.
    /// </summary>
    private const int LongestInput = 18;
    private const float FailureSeconds = 3f;

    private Routine? m_Failure;
    private string m_InputtedString = "";

    public enum PlayerNameErrorType
    {
        eChangeNameError,
        eNameWrongSize,
    }

    public bool IsDialogShowing => Object.Active;

    public void Show()
    {
        input.MaxLength = LongestInput;
        input.Value = MainController.Preferences.PlayerName;
        // Seeds the string, so that continuing without an edit finds the stored name and merely
        // closes.
        InputFieldEndEdit(input.Value);
        validationFailureText.Text = "";
        Object.Active = true;
        Focus.Set(input);
    }

    public void OnPopupClose() => Object.Active = false;

    public void InputFieldEndEdit(string text) => m_InputtedString = text;

    public void ContinueButtonPressed()
    {
        // Refused words are looked for before the length is judged, so a refused name of 12
        // letters gets the first message; an empty one skips to the size error.
        var name = m_InputtedString.Trim();

        // A generated name is longer than a typed one may be, and the player may keep it.
        if (name == MainController.Preferences.PlayerName)
        {
            OnPopupClose();
        }
        else if (name.Length > 0 && NameRules.Disguise(name) is not null)
        {
            ShowValidationText(PlayerNameErrorType.eChangeNameError);
        }
        else if (name.Length is < ShortestName or > LongestName)
        {
            ShowValidationText(PlayerNameErrorType.eNameWrongSize);
        }
        else
        {
            MainController.BackendManager?.ChangeUserDisplayNameRequest(name);
            MainController.Preferences.PlayerName = name;
            MainController.Preferences.Save();
            MainController.EventManager.SendEvent(GameEvents.PlayerNameUpdated);
            OnPopupClose();
        }
    }

    public void ShowValidationText(PlayerNameErrorType error)
    {
        validationFailureText.ShowTerm(error == PlayerNameErrorType.eChangeNameError ? Terms.NameRefused : Terms.NameWrongSize);
        // An older timer left running would blank the new message too early.
        m_Failure?.Stop();
        m_Failure = StartRoutine(ClearFailure());
    }

    protected override void OnCreate()
    {
        input.Changed += InputFieldEndEdit;
        input.Submitted += ContinueButtonPressed;
    }

    private IEnumerable<Wait> ClearFailure()
    {
        yield return Wait.RealSeconds(FailureSeconds);
        validationFailureText.Text = "";
    }
}
