namespace Qor.Morvex.UI;

/// <summary>Gives its widget another place, and another depth, on a companion.</summary>
public sealed class CompanionAppTransformChange : UIComponent
{
    /// <summary>A new offset from the anchor; without one, the margins apply.</summary>
    public Vector2? Offset { get; init; }

    public (float Top, float Bottom)? Margins { get; init; }

    public int? SiblingIndex { get; init; }

    /// <summary>Puts it just after the object with this tag, in place of a fixed index.</summary>
    public string? SiblingTargetTag { get; init; }

    public void ChangeThisTransformsPosition()
    {
        if (Offset is { } offset)
        {
            Widget.Placement = Widget.Placement with { Offset = offset };
        }
        else if (Margins is var (top, bottom))
        {
            Widget.Margin(Widget.Placement.Margin with { Top = top, Bottom = bottom });
        }
    }

    public void ChangeSiblingIndex()
    {
        var target = SiblingTargetTag is null ? null : Stage.FindByTag(SiblingTargetTag).FirstOrDefault();
        if ((target?.SiblingIndex + 1 ?? SiblingIndex) is { } index)
        {
            Object.SiblingIndex = index;
        }
    }

    protected override void OnFirstFrame()
    {
        if (MainController.GameSettings.IsCompanionApp)
        {
            ChangeThisTransformsPosition();
            ChangeSiblingIndex();
        }
    }
}
