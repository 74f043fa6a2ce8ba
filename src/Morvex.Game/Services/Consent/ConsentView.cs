/*
 * Builds the consent dialogs in code and shows one at a time. The constructor makes the controller
 * first, then fills m_Pages with one dialog for each UIState it serves, and puts them all on one
 * layer together with the controller. Buttons never switch pages themselves: they call the
 * controller, which is expected to answer through ShowPage and ShowQuestion. Those two methods
 * rely on widgets that the constructor has stored in fields, so they may run only after it has
 * finished.
 */
using static Qor.Morvex.Services.ConsentController;

namespace Qor.Morvex.Services;

/// <summary>
/// The consent screen's pages, one dialog each. Outside its own scene it starts hidden; activate it to review the choice.
/// </summary>
public sealed class ConsentView
{
    private readonly ConsentController m_Consent;
    private readonly Dictionary<UIState, Widget> m_Pages = [];
    private readonly Widget m_Agreement;
    private readonly Widget m_AskAge;
    private readonly Label m_Question;
    private readonly Label[] m_Options = new Label[2];
    private readonly Widget m_Root;

    private ConsentView()
    {
        // This comes first because the widgets below bind to the controller's methods as they are
        // made. The controller receives a view that has no pages or labels yet, so its own
        // constructor must not touch them.
        m_Consent = new ConsentController(this);
        m_Agreement = Agreement();
        m_AskAge = MainButton(Terms.ConsentContinue, To(UIState.VerifyAge));
        var age = Group(Text(TextStyle.Strong.At(28f)).Giving(out Label typed)).High(52f).OnPanel();
        var question = Text(TextStyle.Strong.At(28f).In(Palette.Ink)).Giving(out m_Question);
        // Without a policy address there is no link, so the LeavingApp page, which is built in
        // either case, cannot be reached from here.
        var online = ExternalLinks.IsSet(ExternalLinks.PrivacyPolicy) ? Link(Terms.ConsentReadOnline, UIState.LeavingApp) : null;
        PlayerAgeAnswer = typed;

        Page(UIState.PrivacyPolicy, Terms.ConsentTitle, Body(Terms.ConsentSummary),
            Row(
                Link(Terms.ConsentDataTitle, UIState.PersonalDataStatement),
                Link(Terms.ConsentTermsTitle, UIState.PrivacyPolicyStatement),
                online),
            m_Agreement, m_AskAge, QuietButton(Terms.ConsentDecline, To(UIState.PrivacyPolicyConfirm)));
        Page(UIState.VerifyAge, Terms.ConsentAgeTitle, age, Keypad(),
            Row(BackLink(), Link(Terms.ConsentAskParent, UIState.VerifyAgeByParent)));
        // The calls to Option also store the two answer labels in m_Options, which ShowQuestion
        // later writes to.
        Page(UIState.VerifyAgeByParent, Terms.ConsentAskParent, Body(Terms.ConsentParentBody), question, Row(Option(0), Option(1)));
        Page(UIState.PersonalDataStatement, Terms.ConsentDataTitle, Body(Terms.ConsentDataBody), Back());
        Page(UIState.PrivacyPolicyStatement, Terms.ConsentTermsTitle, Body(Terms.ConsentTermsBody), Back());
        Page(UIState.PrivacyPolicyConfirm, Terms.ConsentDeclineTitle, Body(Terms.ConsentDeclineBody),
            Row(BackLink(), MainButton(Terms.ConsentDecline, m_Consent.RefuseConsent).Growing()));
        // Unlike PrivacyPolicyConfirm, which has the same title and body, this page offers no way
        // back: its one button calls RefuseConsent.
        Page(UIState.ConsentNotGiven, Terms.ConsentDeclineTitle, Body(Terms.ConsentDeclineBody),
            MainButton(Terms.ConsentContinue, m_Consent.RefuseConsent));
        Page(UIState.DataRequiredForThisFeature, Terms.ConsentTitle, Body(Terms.ConsentRequiredBody), Back());
        Page(UIState.LeavingApp, Terms.ConsentReadOnline, Body(Terms.ConsentLeavingBody),
            Row(
                BackLink(),
                MainButton(Terms.ConsentContinue, m_Consent.LaunchExternalLinkPrivacyPolicy).Growing()));

        // The root object is looked up at the press, not now, since the controller joins it only
        // in the statement below.
        CloseButton = IconButton("CloseConsent", Icons.Close, () => m_Consent.Object.Active = false)
            .PressedByBackKey().At(Anchor.TopRight, -16f, 16f);
        // Must follow the last call to Page, as it takes whatever m_Pages holds at this moment. A
        // page added later would never be on the layer.
        m_Root = Layer("Consent", Layers.Dialogs + 50, [Shield(), .. m_Pages.Values, CloseButton]).With(m_Consent);
    }

    public Label PlayerAgeAnswer { get; }

    public Widget CloseButton { get; }

    public static Widget Build() => new ConsentView().m_Root;

    public void ShowPage(UIState page, bool isAgeVerified)
    {
        (m_Agreement.Active, m_AskAge.Active) = (isAgeVerified, !isAgeVerified);
        // Goes through the whole enum so that the page shown before is hidden, whichever it was. A
        // state without a page is skipped, and asking for such a state hides them all.
        foreach (var state in Enum.GetValues<UIState>())
        {
            m_Pages.GetValueOrDefault(state)?.Active = state == page;
        }
    }

    public void ShowQuestion(QuestionsAndAnswer question, bool rightAnswerFirst)
    {
        m_Question.Text = question.Question;
        // The flag picks the side. For 300 - 120 with 57 as the wrong answer, true gives "180" and
        // "57", false gives "57" and "180".
        m_Options[rightAnswerFirst ? 0 : 1].Text = $"{question.Answer}";
        m_Options[rightAnswerFirst ? 1 : 0].Text = $"{question.WrongAnswer}";
    }

    private void Page(UIState state, string title, params IEnumerable<SceneObject?> contents) =>
        m_Pages[state] = Dialog(title, contents);

    private Callback To(UIState state) => () => m_Consent.Show(state);

    private Widget Link(string term, UIState state) => QuietButton(term, To(state)).Growing();

    // A page's own Back answers the back key before the close button, which is made after the pages and is not there on the
    // first start: the key goes where the page's words say it goes.
    private Widget Back() => MainButton(Terms.ConsentBack, To(UIState.PrivacyPolicy)).PressedByBackKey();

    /// <summary>
    /// Does the same as Back, but as a quiet button that shares a row with the page's other action.
    /// </summary>
    private Widget BackLink() => Link(Terms.ConsentBack, UIState.PrivacyPolicy).PressedByBackKey();

    private Widget Option(int index) => Group(Text(TextStyle.Strong).Giving(out m_Options[index])).High(48f).Growing()
        .AsQuietButton(() => m_Consent.OnAnswerPressed(m_Options[index].Text));

    /// <summary>
    /// The wording works as a second, larger press area for its switch. It takes no focus, so each
    /// clause is a single stop for keys.
    /// </summary>
    private static Widget Clause(string name, string term, out Toggle toggle) => Row(
        Switch(out toggle).Named(name),
        Body(term).Left().Growing().With(new Button(toggle.Activate) { Focusable = false })).Gap(16f);

    private Widget Agreement()
    {
        var agreement = Column(
            Clause("Privacy", Terms.ConsentAgreePrivacy, out var privacy),
            Clause("Terms", Terms.ConsentAgreeTerms, out var terms),
            MainButton(Terms.ConsentAccept, m_Consent.GiveConsent).Giving(out Button confirm)).Gap(12f);
        // Check runs only when a switch changes, so the starting state has to be set by hand.
        confirm.Interactable = false;

        // The button comes within reach by the press on the switch above it, where the ring stays: were it to ask for the ring more
        // than the switches do, the ring would jump to it, and the player's next Down would go past it.
        privacy.FocusPriority = terms.FocusPriority = confirm.FocusPriority = 5;
        privacy.Changed += Check;
        terms.Changed += Check;
        return agreement;

        // Ignores which switch changed and reads both, so switching either one off again disables
        // the button.
        void Check(bool changed) => confirm.Interactable = privacy.Value && terms.Value;
    }

    /// <summary>
    /// The order of the list is the layout: 1 to 9 in three rows of three, then delete, 0 and
    /// confirm.
    /// </summary>
    private Widget Keypad() => Grid(new Vector2(96f, 52f), columns: 3,
    [
        .. Enumerable.Range(1, 9).Select(Digit),
        Group(Icon(Icons.Back, Palette.Light)).Named("Delete").AsQuietButton(m_Consent.NumpadDeleteClicked),
        Digit(0),
        Group(Icon(Icons.Tick, Palette.Ink)).Named("ConfirmAge").AsMainButton(m_Consent.VerifyAge),
    ]).Justified(Align.Centre);

    private Widget Digit(int digit) => Group(Text(TextStyle.Strong.At(22f)).Tuned<Label>(label => label.Text = $"{digit}"))
        .AsQuietButton(() => m_Consent.NumpadClicked(digit));
}
