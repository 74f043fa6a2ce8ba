namespace Qor.Morvex.UI;

/// <summary>Keeps the end of a list clear of a tall phone's lower edge.</summary>
public sealed class iPhoneXDadoSheetPadder : UIComponent
{
    private const float ExtraPadding = 45f;

    public void ApplyOffsetIfRequired()
    {
        if (ScreenShape.IsTall)
        {
            Widget.Tuned<LayoutGroup>(list => list.Padding = list.Padding with { Bottom = list.Padding.Bottom + ExtraPadding });
        }
    }

    protected override void OnCreate() => ApplyOffsetIfRequired();
}
