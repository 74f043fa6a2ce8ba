namespace Qor.UI;

/// <summary>Shows its object in one state of the canvas, and hides it in all others.</summary>
public sealed class UIActiveOnState(string shownIn) : UIActiveOnStates(shownIn);
