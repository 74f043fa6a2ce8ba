namespace Qor.Morvex.UI;

/// <summary>Keeps the end of a list clear of a tall phone's lower edge.</summary>
public sealed class iPhoneXDadoSheetPadder : TallScreenAdapter
{
    private const float ExtraPadding = 45f;

    protected override void Adapt() =>
        Widget.Tuned<LayoutGroup>(list => list.Padding = list.Padding with { Bottom = list.Padding.Bottom + ExtraPadding });
}
