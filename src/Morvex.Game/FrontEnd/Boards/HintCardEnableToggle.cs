namespace Qor.Morvex.UI;

/// <summary>The switch for hint cards. Solo and private games each remember their own choice.</summary>
public sealed class HintCardEnableToggle(HintCardEnableToggle.GameMode mode, Toggle toggle) : Component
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
    public void SetToggle(bool isOn) => toggle.Value = isOn;

    public void UpdateToggleUI(bool isOn) => MainController.GameSettings.IsHintcardsActive = toggle.Value = isOn;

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

    protected override void OnCreate() => toggle.Changed += mode == GameMode.SinglePlayerGame ? OnTogglePressed : OnTogglePressedPrivateLobbyPC;
}
