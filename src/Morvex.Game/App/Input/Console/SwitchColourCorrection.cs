namespace Qor.Morvex.UI;

/// <summary>Tints a button by whether it has the focus.</summary>
public sealed class SwitchColourCorrection(Colour onFocus, Colour offFocus, Button? button = null) : Component
{
    protected override void OnCreate()
    {
        var target = button ?? Object.Require<Button>();
        var image = target.Object.Require<Image>();
        target.Focused += () => image.Colour = onFocus;
        target.Unfocused += () => image.Colour = offFocus;
    }
}
