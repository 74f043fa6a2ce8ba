namespace Qor.Morvex;

/// <summary>Points a hand at the control that a newcomer should try.</summary>
public sealed class FTUEHandController : Component
{
    public void HideFTUEHand() => Object.Active = false;

    public void ShowFTUEHand(string handName) => Object.Active = true;
}
