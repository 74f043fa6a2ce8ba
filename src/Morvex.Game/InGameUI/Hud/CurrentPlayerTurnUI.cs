namespace Qor.Morvex.UI;

/// <summary>The banner that says whose turn it is.</summary>
public sealed class CurrentPlayerTurnUI : Component
{
    public void Show(bool isLocal) { }

    /// <summary>Hides the backdrop of the last suggestion.</summary>
    public void HideRoom() { }
}
