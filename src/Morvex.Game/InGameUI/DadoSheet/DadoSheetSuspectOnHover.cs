namespace Qor.Morvex.UI;

/// <summary>Previews on a name plate what pressing it would do: circle a plain row, or strike out a circled one.</summary>
public sealed class DadoSheetSuspectOnHover(DadoInfoPanel row, Image suspectCircle, Image suspectLine) : Component
{
    private bool m_IsSelected;

    public void Select() => m_IsSelected = true;

    public void DeSelect() => m_IsSelected = false;

    protected override void OnCreate()
    {
        row.NamePlate.Focused += Select;
        row.NamePlate.Unfocused += DeSelect;
    }

    protected override void OnLateFrame()
    {
        var isPointedAt = row.NamePlate.IsHovered || (m_IsSelected && Focus.IsVisible);
        suspectCircle.Enabled = isPointedAt && row.AccusationMark == AccusationMarkType.None;
        suspectLine.Enabled = isPointedAt && row.AccusationMark == AccusationMarkType.Circled;
    }
}
