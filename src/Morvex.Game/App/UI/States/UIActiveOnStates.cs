namespace Qor.UI;

/// <summary>Shows its object in some states of the canvas, and hides it in all others.</summary>
public class UIActiveOnStates(params string[] shownIn) : Component, IUIActiveOnState
{
    public void OnStateChanged(string state) => Object.Active = shownIn.Contains(state);

    public void GetStates(List<string> states) => states.AddRange(shownIn);
}
