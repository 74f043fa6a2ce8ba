namespace Qor.Morvex.UI;

/// <summary>The switch for hint cards. Solo and private games each remember their own choice.</summary>
/// <param name="toggle">A phone's switch, or the On of a landscape screen's pair.</param>
/// <param name="offToggle">The pair's other half.</param>
public sealed class HintCardEnableToggle(HintCardEnableToggle.GameMode mode, Toggle toggle, Toggle? offToggle = null) : Component
{
    private const float LobbyDelaySeconds = 1f;

    /// <summary>A private game's choice, for the lobby to pass on to its guests.</summary>
    public event Action<bool>? SendToLobby;

    public enum GameMode
    {
        SinglePlayerGame,
        PrivateGame,
    }

    public void Initialise()
    {
        if (mode == GameMode.SinglePlayerGame)
        {
            UpdateToggleUI(PlayerPrefsWrapper.GetInt(PrefKeys.SinglePlayerHintCardPref) == 1);
        }
        else
        {
            SetToggle(PlayerPrefsWrapper.GetInt(PrefKeys.PrivateHintcardPref) == 1);
            CoroutineExecutor.Instance.After(LobbyDelaySeconds, () => (IsDestroyed ? null : SendToLobby)?.Invoke(toggle.Value));
        }
    }

    /// <summary>Only shows a state: nothing is stored or sent.</summary>
    public void SetToggle(bool isOn)
    {
        toggle.Value = isOn;
        offToggle?.Value = !isOn;
    }

    public void UpdateToggleUI(bool isOn) => SetToggle(MainController.GameSettings.IsHintcardsActive = isOn);

    public void OnTogglePressed(bool isOn)
    {
        UpdateToggleUI(isOn);
        PlayerPrefsWrapper.SetInt(PrefKeys.SinglePlayerHintCardPref, isOn ? 1 : 0);
    }

    public void OnTogglePressedPrivateLobbyPC(bool isOn)
    {
        SetToggle(isOn);
        PlayerPrefsWrapper.SetInt(PrefKeys.PrivateHintcardPref, isOn ? 1 : 0);
        SendToLobby?.Invoke(isOn);
    }

    public void OnTogglePressedSinglePlayerMobile() => OnTogglePressed(!toggle.Value);

    public void OnTogglePressedPrivateLobby() => OnTogglePressedPrivateLobbyPC(!toggle.Value);

    public void OnTogglePressedPrivateLobbyLandscapeSwitch() => OnTogglePressedPrivateLobbyPC(toggle.Value);

    // Either half of a pair asks for its own state, also when it is the one that is lit already.
    protected override void OnCreate()
    {
        Action<bool> press = mode == GameMode.SinglePlayerGame ? OnTogglePressed : OnTogglePressedPrivateLobbyPC;
        SetToggle(toggle.Value);
        toggle.Changed += isOn => press(isOn || offToggle is not null);
        offToggle?.Changed += _ => press(false);
    }
}
