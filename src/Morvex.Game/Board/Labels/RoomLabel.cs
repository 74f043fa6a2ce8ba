namespace Qor.Morvex.Board;

/// <summary>The name of a room, which floats over it and lights up when the room is on offer.</summary>
public sealed class RoomLabel(Label text, Animator animator) : UIComponent, IRoomInteraction
{
    public const string IsHighlightedOn = "isHighlightedOn";
    public const string IsNotHighlightedOn = "isNotHighlightedOn";
    public const string IsSelected = "isSelected";

    public Room? Room { get; set; }

    public MorvexRoomMetaData? RoomMetaData
    {
        get;
        set
        {
            field = value;
            UpdateFromMetaData();
        }
    }

    public SceneObject? RoomLabelLocator { get; set; }

    public void UpdateFromMetaData()
    {
        if (RoomMetaData?.GetCard() is { } card)
        {
            text.ShowTerm(card.m_DadoSheetName);
        }
    }

    public void ShowLabel()
    {
        Object.Active = true;
        Show(Room is { Highlight: true } or { Selected: true } ? IsHighlightedOn : IsNotHighlightedOn);
    }

    public void HideLabel() => Show(null);

    public void OnRoomPressed(int roomId) => animator.SetTrigger(IsSelected);

    protected override void OnLateFrame()
    {
        if (Widget.Alpha > 0f && RoomLabelLocator is { } locator && Camera.Main is { } camera)
        {
            Widget.ScreenPosition = Vector2.Round(camera.WorldToScreenPoint(locator.Position).AsVector2());
        }
    }

    private void Show(string? parameter)
    {
        animator.SetBool(IsHighlightedOn, parameter == IsHighlightedOn);
        animator.SetBool(IsNotHighlightedOn, parameter == IsNotHighlightedOn);
    }
}
