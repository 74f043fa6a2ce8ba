namespace Qor.Morvex.Multiplayer;

/// <summary>The older lobby's panel: its title and passcode, the ready button, the countdowns and the hint switch.</summary>
public sealed class MultiplayerLobbyController(LobbyPanelParts parts, Button readyUpButton) : Component
{
    public const int NoPasscode = -1;
    public const int MinimumPlayers = 2;

    private int m_LobbyPasscode = NoPasscode;

    /// <summary>Where the ready button stands in a public lobby.</summary>
    public required SceneObject ReadyUpButtonPublicTransDummy { get; init; }

    /// <summary>Where it stands in a private one, which also has the hint switch to show.</summary>
    public required SceneObject ReadyUpButtonPrivateTransDummy { get; init; }

    public LobbyCountdown? AdditionalTimer { get; init; }

    public LobbyPanelParts Parts => parts;

    // In a couch game the button belongs to the host, and always reads the same.
    private static bool IsReadyUpFixed => MainController.GameSettings.IsCouchMode;

    public void Show(bool isShown)
    {
        parts.Panel.Active = isShown;
        UpdateTitleTextMobile();
        UpdateTitleTextSteam();
        UpdateButtonTransform();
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

    public void SetReadyUpButtonHostSteam(bool isInteractable) =>
        (readyUpButton.Object.Active, readyUpButton.Interactable) = (true, isInteractable);

    /// <summary>As it was built, whatever an earlier lobby has made of it.</summary>
    public void ResetReadyUpButton()
    {
        parts.ReadyUpText.ShowTerm(Terms.LobbyReady);
        SetReadyUpButtonHostSteam(true);
    }

    public void SetReadyUpAndTimerActive(bool isActive)
    {
        readyUpButton.Object.Active = isActive;
        SetTimerActiveState(isActive);
    }

    public void SetTimerActiveState(bool isActive)
    {
        parts.Timer.Active = isActive;
        SetAdditionalTimerActiveState(isActive);
    }

    public void SetAdditionalTimerActiveState(bool isActive) => AdditionalTimer?.Bar.Object.Active = isActive;

    public void InitialiseHints() => parts.HintsToggle.Initialise();

    public void ToggleHints(bool isOn) => parts.HintsToggle.OnTogglePressedPrivateLobbyPC(isOn);

    /// <summary>Shows or hides the host's hint switch.</summary>
    public void LandscapeToggleActiveState(bool isActive) => parts.HintsToggle.Object.Active = isActive;

    private void UpdateTitleTextMobile() => parts.RoomTitle.Show(() => m_LobbyPasscode == NoPasscode
        ? Localiser.Translate(Terms.LobbyTitle)
        : $"{Localiser.Translate(Terms.LobbyPasscode)}#{m_LobbyPasscode}");

    private void UpdateButtonTransform() =>
        readyUpButton.Object.SetParent(
            MultiplayerMenuController.IsPrivateGame ? ReadyUpButtonPrivateTransDummy : ReadyUpButtonPublicTransDummy);
}
