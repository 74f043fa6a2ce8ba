namespace Qor.Morvex.UI;

/// <summary>Keeps the sheet's button in the bottom bar at the table, and in the top corner while a backdrop hides that bar.</summary>
public sealed class DadoSheetButtonPlace : UIComponent
{
    protected override void OnLateFrame()
    {
        var isCovered = SuggestionBackgroundScript.IsAnyUp;
        Widget.Wide(TableArea.ButtonWidth)
            .At(isCovered ? Anchor.TopRight : Anchor.BottomRight, -16f, isCovered ? TableArea.BelowTopBar : -72f);
    }
}
