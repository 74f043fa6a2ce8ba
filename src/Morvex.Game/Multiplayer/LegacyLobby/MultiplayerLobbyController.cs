namespace Qor.Morvex.Multiplayer;

/// <summary>The older lobby's panel: its title and passcode, the ready button, the countdown and the hint switch.</summary>
public sealed class MultiplayerLobbyController(LobbyPanelParts parts, Button readyUpButton) : Component
{
    public const int NoPasscode = -1;
    public const int MinimumPlayers = 2;

    private int m_LobbyPasscode = NoPasscode;

    public LobbyPanelParts Parts => parts;

    // In a couch game the button belongs to the host, and always reads the same.
    private static bool IsReadyUpFixed => MainController.GameSettings.IsCouchMode;

    public void Show(bool isShown)
    {
        parts.Panel.Active = isShown;
        parts.RoomTitle.ShowTerm(Terms.LobbyTitle);
        if (m_LobbyPasscode != NoPasscode)
        {
            parts.RoomTitle.Show(() => $"{Localiser.Translate(Terms.LobbyPasscode)}#{m_LobbyPasscode}");
        }

        UpdateTitleTextSteam();
    }

    public void UpdateTitleTextSteam() => parts.Passcode.Text = m_LobbyPasscode == NoPasscode ? "" : m_LobbyPasscode.ToDecimal();

    public void SetLobbyPasscode(int passcode) => m_LobbyPasscode = passcode;

    public int GetLobbyPasscode() => m_LobbyPasscode;

    public bool ReadyUpInteractable() => readyUpButton.Interactable;

    public void SetReadyUpButtonText(string term, params (string Name, object Value)[] parameters)
    {
        if (!IsReadyUpFixed)
        {
            readyUpButton.Object.Active = true;
            parts.ReadyUpText.ShowTerm(term, parameters);
        }
    }

    public void SetReadyUpTextForMinPlayers() => SetReadyUpButtonText(Terms.PlayersRequired, ("MinimumNumOfPlayers", MinimumPlayers));

    public void SetReadyUpButtonInteractableState(bool isInteractable)
    {
        if (!IsReadyUpFixed)
        {
            SetReadyUpButtonHostSteam(isInteractable);
        }
    }

    public void SetReadyUpButtonHostSteam(bool isInteractable) => (readyUpButton.Object.Active, readyUpButton.Interactable) = (true, isInteractable);

    public void SetReadyUpAndTimerActive(bool isActive) => readyUpButton.Object.Active = parts.Timer.Active = isActive;

    public void SetTimerActiveState(bool isActive) => parts.Timer.Active = isActive;

    public void InitialiseHints() => parts.HintsToggle.Initialise();

    public void ToggleHints(bool isOn) => parts.HintsToggle.OnTogglePressedPrivateLobbyPC(isOn);

    /// <summary>Shows or hides the host's hint switch.</summary>
    public void LandscapeToggleActiveState(bool isActive) => parts.HintsToggle.Object.Active = isActive;
}
