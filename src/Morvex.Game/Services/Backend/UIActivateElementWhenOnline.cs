/*
 * When LoginWatcher calls Show, the listed objects and components are switched on if the login
 * state equals IsActiveWhenOnline, and off otherwise. With that property false, being logged out
 * switches them on.
 */
namespace Qor.Morvex.Services;

/// <summary>Ties objects and components to the login state.</summary>
public sealed class UIActivateElementWhenOnline : LoginWatcher
{
    public List<SceneObject> Objects { get; init; } = [];

    public List<Component> Components { get; init; } = [];

    public void HandleBackendLoggedIn(bool isLoggedIn)
    {
        Objects.ForEach(element => element.Active = isLoggedIn == IsActiveWhenOnline);
        Components.ForEach(component => component.Enabled = isLoggedIn == IsActiveWhenOnline);
    }

    protected override void Show(bool isLoggedIn) => HandleBackendLoggedIn(isLoggedIn);
}
