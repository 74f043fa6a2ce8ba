/*
 * Makes the button clickable when the login state passed to Show equals IsActiveWhenOnline;
 * without a button it does nothing.
 */
namespace Qor.Morvex.Services;

/// <summary>Ties a button to the login state.</summary>
public sealed class UIActivateButtonWhenOnline(Button? button) : LoginWatcher
{
    public void UpdateUIState(bool isLoggedIn) => button?.Interactable = isLoggedIn == IsActiveWhenOnline;

    public void OnSocialUserAuthenticated() { }

    protected override void Show(bool isLoggedIn) => UpdateUIState(isLoggedIn);
}
