namespace Qor.Morvex;

public static partial class GameEvents
{
    /// <summary>Payload: the <see cref="SwitchSettingsScreen.POPUP_TYPE"/> to open.</summary>
    public const string SwitchSettingsPopup = "SwitchSettingsPopup";
    public const string SwitchDisconnectPopupClosed = "SwitchDisconnectPopupClosed";
}
