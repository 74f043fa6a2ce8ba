namespace Qor.Morvex.UI;

/// <summary>Explains hint cards while the player points at, or has the focus on, the control on its object.</summary>
public sealed class HintcardsFrontEndToolTips(string term, SceneObject popUp, Label text) : Component
{
    public void Show()
    {
        text.ShowTerm(term);
        popUp.Active = true;
    }

    public void Hide() => popUp.Active = false;

    protected override void OnCreate()
    {
        var control = Object.Require<Control>();
        control.WhenPointedAt(Show, Hide);
    }

    protected override void OnDisable() => Hide();
}
