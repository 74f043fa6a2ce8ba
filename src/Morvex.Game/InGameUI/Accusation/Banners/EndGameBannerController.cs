/*
 * Shows one outcome at a time, either as a timed banner or as a dialog chosen from the win state.
 * ShowBanner clears the previous outcome, picks the dialog, fills in the texts and then starts the
 * banner's hold routine or opens the dialog. A banner ends through DismissBanner, which the
 * routine calls; a dialog closes itself, and OnFrame notices and copies its exit state. Callers
 * can watch IsOpen and then read ExitStateValue.
 */
namespace Qor.Morvex.UI;

/// <summary>Tells the outcome of an accusation, on a banner or in one of three dialogs, and reports how the player closed it.</summary>
public sealed class EndGameBannerController : Component
{
    public const string OpenFlag = "bIsOpen";

    private const float HoldBannerOpenTime = 5f;

    private EndGameDialog? m_CurrentDialog;
    private WINSTATE m_WinState;

    public enum WINSTATE
    {
        eNONE,
        eWON,
        eLOST,
        eMP_LOST,
        eAI_WIN,
        eREMOTE_LOST,
        eREMOTE_WON,
    }

    public required Animator BannerAnimator { get; init; }

    public required Widget Banner { get; init; }

    public required Label BannerTextTitle { get; init; }

    public required Label BannerTextBody { get; init; }

    public required EndGameDialog OpponentSolvedDialog { get; init; }

    public required EndGameDialog OpponentIncorrectDialog { get; init; }

    public required EndGameDialog LeaveStayDialog { get; init; }

    public required ClickShieldPanelController ClickShield { get; init; }

    /// <summary>
    /// Each assignment also switches the click shield, so the shield goes up and down with the
    /// outcome.
    /// </summary>
    public bool IsOpen { get; private set => ClickShield.Object.Active = field = value; }

    public EndGameDialog.ExitState ExitStateValue { get; private set; }

    public static string GetNextPlayerName() =>
        SeatBadge.CharacterOf(GameController.Current.GetNextPlayerId()) is { } next ? Localiser.Translate(next.m_FullName) : "";

    public void ShowBanner(WINSTATE winState)
    {
        // Stops an earlier hold routine, which would otherwise close the new outcome when its time
        // ran out. It also leaves IsOpen false for the early return below.
        DismissBanner();
        if (winState == WINSTATE.eREMOTE_LOST && MainController.GameSettings.IsCompanionApp)
        {
            return;
        }

        (m_WinState, Object.Active, IsOpen) = (winState, true, true);
        m_CurrentDialog = winState switch
        {
            WINSTATE.eMP_LOST => LeaveStayDialog,
            WINSTATE.eREMOTE_WON => OpponentSolvedDialog,
            WINSTATE.eREMOTE_LOST => OpponentIncorrectDialog,
            _ => null,
        };
        // Needs m_WinState and m_CurrentDialog already set, since it picks the texts by the one
        // and passes them on to the other.
        SetupBodyText();
        if (m_CurrentDialog is null)
        {
            EndGameBannerView.Place(Banner, isOverCards: winState == WINSTATE.eLOST);
            // The qualifier is needed: here the plain name BannerAnimator means the property, not
            // the static class.
            StartRoutine(UI.BannerAnimator.Hold(BannerAnimator, OpenFlag, HoldBannerOpenTime, DismissBanner));
        }

        m_CurrentDialog?.ShowDialog(true);
        if (winState == WINSTATE.eREMOTE_WON)
        {
            GameController.Current.dadoSheetController?.LockDadoSheet(openDadoSheet: false, overrideLock: false);
        }
    }

    public void DismissBanner()
    {
        StopAllRoutines();
        BannerAnimator.SetBool(OpenFlag, false);
        m_CurrentDialog?.ShowDialog(false);
        (m_CurrentDialog, IsOpen, ExitStateValue) = (null, false, EndGameDialog.ExitState.eOK);
    }

    public void OnLocalize() => SetupBodyText();

    public void SetupBodyText()
    {
        // Without an accuser the texts stay as they were.
        if (Accuser.Find() is not var (name, character))
        {
            return;
        }

        // The guarded eREMOTE_WON arm gives a couch host WellDone where other players get BadLuck.
        // eLOST, eMP_LOST and eNONE take the last arm.
        var (title, body) = m_WinState switch
        {
            WINSTATE.eWON => (Terms.WellDone, Terms.YouSolvedTheCrime),
            WINSTATE.eAI_WIN => (Terms.BadLuck, Terms.AISolvedCrimeFirst),
            WINSTATE.eREMOTE_LOST => (Terms.BadLuck, Terms.OtherAccusedWrongly),
            WINSTATE.eREMOTE_WON when MainController.GameSettings.IsCouchHost() => (Terms.WellDone, Terms.OtherWonCouchGame),
            WINSTATE.eREMOTE_WON => (Terms.BadLuck, Terms.OtherWonGame),
            _ => (Terms.BadLuck, Terms.BetterLuckNextTime),
        };
        BannerTextTitle.Text = Localiser.Translate(title);
        BannerTextBody.Text = Localiser.Translate(
            body,
            (GameKeys.CurrentPlayerColor, character.m_LabelColour.ToHex()),
            ("Accuser", RichText.Literal(name)),
            ("PlayerName", RichText.Literal(name)),
            ("NextPlayer", GetNextPlayerName()));
        m_CurrentDialog?.SetBodyText(BannerTextBody.Text);
        m_CurrentDialog?.SetCharacterId(character.m_Id);
    }

    protected override void OnEnable() => Localiser.Changed += OnLocalize;

    protected override void OnDisable() => Localiser.Changed -= OnLocalize;

    protected override void OnFrame()
    {
        // A dialog closed by a button or by its timeout is inactive by now. DismissBanner drops
        // m_CurrentDialog, so an outcome it closes does not come through here and keeps eOK.
        if (m_CurrentDialog is { IsOpen: false } closed)
        {
            (m_CurrentDialog, IsOpen, ExitStateValue) = (null, false, closed.ExitStateValue);
        }
    }
}
