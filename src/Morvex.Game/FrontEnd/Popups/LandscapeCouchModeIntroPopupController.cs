/*
 * Follows the relay room frame by frame: while the client is not in a room, the continue button is
 * off and a pending text stands in for the code; once it is in one, the code appears and the
 * button works. Cancel also leaves the room, which Hide does not.
 */
using System.Globalization;

namespace Qor.Morvex.UI;

/// <summary>Tells the host of a couch game how the guests join, and shows the code once the room is open.</summary>
public sealed class LandscapeCouchModeIntroPopupController(MainMenuController mainMenu, Label passCode, Button continueButton) : Component
{
    public bool IsDialogShowing => Object.Active;

    public void Show()
    {
        // A repeated event while the popup is open must not take back a code that is already
        // shown.
        if (!IsDialogShowing)
        {
            SetContinueButtonInteractable(false);
        }

        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        Object.Active = true;
    }

    public void Hide()
    {
        if (IsDialogShowing)
        {
            MainController.SFX?.PlaySFX(Sounds.UIBack);
            Object.Active = false;
        }
    }

    public void RefocusButton() => Hide();

    /// <summary>Gives up the room as well.</summary>
    public void Cancel()
    {
        Hide();
        MainController.RelayManager?.LeaveAndDisconnect();
    }

    public void SetContinueButtonInteractable(bool isInteractable)
    {
        continueButton.Interactable = isInteractable;
        if (isInteractable)
        {
            ShowCode();
        }
        else
        {
            passCode.ShowTerm(Terms.CouchCodePending);
        }
    }

    public void ShowCode() => passCode.Text = PrivateGameJoinCreatePopupController.GeneratedPasscode.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Closes directly and not by Hide, which would play the back sound. A couch host takes the
    /// multiplayer path, any other board type the couch path.
    /// </summary>
    public void ContinuePressed()
    {
        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        Object.Active = false;
        if (BoardSelectController.m_ActiveBoardType == BoardSelectController.BoardType.Couch_Mode_Host)
        {
            mainMenu.OnMultiPlayerButtonPressed();
        }
        else
        {
            mainMenu.OnCouchmodeButtonPressed();
        }
    }

    protected override void OnCreate()
    {
        this.Listen(GameEvents.ShowLandscapeCouchModeInstructionsPopup, Show);
        continueButton.Clicked += ContinuePressed;
    }

    protected override void OnFrame()
    {
        // Without a relay manager the comparison is false. The button's own flag remembers the
        // last state, so the text is rewritten just when the room opens or closes.
        var isRoomOpen = MainController.RelayManager?.Client.State == RoomClientState.InRoom;
        if (isRoomOpen != continueButton.Interactable)
        {
            SetContinueButtonInteractable(isRoomOpen);
        }
    }
}
