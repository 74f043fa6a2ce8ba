/*
 * Leads the player through age check and consent as a small state machine. Show sets the state and
 * its page, and the button handlers store answers and pick the next state. Age and consent live in
 * PlayerPrefsWrapper, so they outlast this component. Both outcomes end in LoadNextScene, which
 * loads the main scene from the consent scene but merely hides the popup elsewhere.
 */
namespace Qor.Morvex.Services;

/// <summary>Asks for the player's age and consent: once in a scene of its own, and afterwards as a popup of the settings.</summary>
public sealed class ConsentController(ConsentView view) : Component
{
    private const int AgeDigits = 3;
    private const int ImplausibleAge = 120;

    private QuestionsAndAnswer? m_ActiveQuestion;
    /// <summary>
    /// Keeps a second press from loading the main scene again while the first load is under way.
    /// </summary>
    private bool m_IsLoadingNextScene;

    public enum UIState
    {
        VerifyAge,
        VerifyAgeByParent,
        PersonalDataStatement,
        PrivacyPolicy,
        PrivacyPolicyConfirm,
        ConsentNotGiven,
        DataRequiredForThisFeature,
        iOSATTCheck,
        PrivacyPolicyStatement,
        LeavingApp,
    }

    public UIState State { get; private set; }

    private static bool IsAgeVerified
    {
        get => PlayerPrefsWrapper.GetString(GDPRHelper.AgeVerifiedKey) == GDPRHelper.Yes;
        set => PlayerPrefsWrapper.SetString(GDPRHelper.AgeVerifiedKey, value ? GDPRHelper.Yes : GDPRHelper.No);
    }

    private bool IsOwnScene => Object.Scene?.Name == SceneNames.Consent;

    public void Show(UIState state)
    {
        // The iOSATTCheck state is never kept: it is treated as the age check.
        State = state == UIState.iOSATTCheck ? UIState.VerifyAge : state;
        if (State == UIState.VerifyAgeByParent)
        {
            m_ActiveQuestion = QuestionsAndAnswer.Draw();
            view.ShowQuestion(m_ActiveQuestion, rightAnswerFirst: Chance.Value >= 0.5f);
        }
        else if (State == UIState.ConsentNotGiven)
        {
            // Refusal is stored as soon as this state is shown, so it holds even if the player
            // presses nothing more.
            StoreConsent(GDPRHelper.No);
        }

        // A player whose age is verified sees the policy instead of the age page; State itself
        // stays VerifyAge.
        view.ShowPage(State == UIState.VerifyAge && IsAgeVerified ? UIState.PrivacyPolicy : State, IsAgeVerified);
        Log.Warning($"State Changed To: {State}");
    }

    /// <summary>
    /// A fourth digit is ignored.
    /// </summary>
    public void NumpadClicked(int digit) => view.PlayerAgeAnswer.Text += view.PlayerAgeAnswer.Text.Length < AgeDigits ? $"{digit}" : "";

    public void NumpadDeleteClicked() => view.PlayerAgeAnswer.Text = string.Concat(view.PlayerAgeAnswer.Text.SkipLast(1));

    public void VerifyAge()
    {
        // Empty text fails to parse, and 120 or more is implausible: "119" is accepted, "120"
        // clears the field for another try.
        if (!int.TryParse(view.PlayerAgeAnswer.Text, out var age) || age >= ImplausibleAge)
        {
            view.PlayerAgeAnswer.Text = "";
            return;
        }

        // Written before the gate is read, so a gate that looks at AgeKey judges the new age.
        PlayerPrefsWrapper.SetInt(GDPRHelper.AgeKey, age);
        IsAgeVerified = GDPRHelper.IsAgeGatePassed;
        if (IsAgeVerified)
        {
            Show(UIState.PrivacyPolicy);
        }
        else
        {
            RefuseConsentOutright();
        }
    }

    public void OnAnswerPressed(string answer)
    {
        var isRight = answer == $"{m_ActiveQuestion?.Answer}";
        // A right answer verifies the age, while a wrong one does not take back an earlier
        // verification.
        IsAgeVerified |= isRight;
        Show(isRight ? UIState.PersonalDataStatement : UIState.ConsentNotGiven);
    }

    public void GiveConsent()
    {
        StoreConsent(GDPRHelper.Yes);
        LoadNextScene();
    }

    /// <summary>
    /// Refusing on another page, such as PrivacyPolicy, stores the answer but stays there. Leaving
    /// takes a refusal in one of the two states below.
    /// </summary>
    public void RefuseConsent()
    {
        StoreConsent(GDPRHelper.No);
        if (State is UIState.PrivacyPolicyConfirm or UIState.ConsentNotGiven)
        {
            LoadNextScene();
        }
    }

    public void RefuseConsentOutright()
    {
        // Set directly, without Show, so that RefuseConsent leaves at once and no further page
        // appears.
        State = UIState.ConsentNotGiven;
        RefuseConsent();
    }

    public void LaunchExternalLinkPrivacyPolicy() => ExternalLinks.Open(ExternalLinks.PrivacyPolicy);

    /// <summary>
    /// As a popup it starts hidden and can be closed; in its own scene it starts visible without a
    /// close button.
    /// </summary>
    protected override void OnCreate() => (Object.Active, view.CloseButton.Active) = (IsOwnScene, !IsOwnScene);

    protected override void OnEnable()
    {
        view.PlayerAgeAnswer.Text = "";
        Show(UIState.PrivacyPolicy);
    }

    protected override void OnFrame()
    {
        if (State != UIState.VerifyAge)
        {
            return;
        }

        // Typed digits take the numpad's path, so the length limit holds for them too. The ASCII
        // filter keeps the subtraction within 0 to 9: '7' - '0' is 7.
        foreach (var digit in Controls.TypedText.Where(char.IsAsciiDigit))
        {
            NumpadClicked(digit - '0');
        }

        if (Controls.WasPressed(Key.Backspace))
        {
            NumpadDeleteClicked();
        }
    }

    private static void StoreConsent(string answer)
    {
        PlayerPrefsWrapper.SetString(GDPRHelper.ConsentString, answer);
        PlayerPrefsWrapper.Save();
        // Sent last, so a listener that reads the setting finds the new answer.
        MainController.EventManager.SendEvent(GameEvents.ConsentChange);
    }

    private void LoadNextScene()
    {
        Log.Info("CONSENT COMPLETE");
        if (!IsOwnScene)
        {
            Object.Active = false;
        }
        else if (!m_IsLoadingNextScene)
        {
            m_IsLoadingNextScene = true;
            Stage.Load(MainController.GetSceneNameForLandscape(SceneNames.Main));
        }
    }
}
