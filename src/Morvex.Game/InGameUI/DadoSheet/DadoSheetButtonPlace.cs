namespace Qor.Morvex.UI;

/// <summary>Keeps the sheet's button in the bottom bar at the table, and in the top corner while a backdrop hides that bar.</summary>
public sealed class DadoSheetButtonPlace : UIComponent
{
    private SuggestionBackgroundScript? m_Backdrop;

    protected override void OnFirstFrame() => m_Backdrop = Stage.Find<SuggestionBackgroundScript>(includeInactive: true);

    protected override void OnLateFrame()
    {
        var isCovered = m_Backdrop is { IsAwake: true };
        Widget.Wide(TableArea.ButtonWidth).At(isCovered ? Anchor.TopRight : Anchor.BottomRight, -16f, isCovered ? 16f : -72f);
    }
}
