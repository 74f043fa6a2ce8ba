namespace Qor.Morvex.UI;

/// <summary>Previews on a name plate what pressing it would do: circle a plain row, or strike out a circled one.</summary>
public sealed class DadoSheetSuspectOnHover(DadoInfoPanel row, Image suspectCircle, Image suspectLine) : Component
{
    protected override void OnLateFrame()
    {
        var isPointedAt = row.NamePlate.IsHovered || (row.NamePlate.HasFocus && Focus.IsVisible);
        suspectCircle.Enabled = isPointedAt && row.AccusationMark == AccusationMarkType.None;
        suspectLine.Enabled = isPointedAt && row.AccusationMark == AccusationMarkType.Circled;
    }
}
