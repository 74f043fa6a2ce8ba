namespace Qor.Morvex.Board;

/// <summary>The name of a room, which floats over it and lights up when the room is on offer.</summary>
public sealed class RoomLabel(Label text, Animator animator) : UIComponent, IRoomInteraction
{
    public const string IsHighlightedOn = "isHighlightedOn";
    public const string IsNotHighlightedOn = "isNotHighlightedOn";
    public const string IsSelected = "isSelected";

    private const float TilesPerSecond = 10f;
    private const float SideMargin = 6f;

    private Vector3? m_Place;
    private CurrentPlayerTurnUI? m_Banner;
    private OpponentBar? m_Opponents;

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
        if (Widget.Alpha <= 0f || RoomLabelLocator is not { } locator || Camera.Main is not { } camera)
        {
            m_Place = null;
            return;
        }

        m_Banner ??= Stage.Find<CurrentPlayerTurnUI>();
        m_Opponents ??= Stage.Find<OpponentBar>();
        Rect[] bar = [.. m_Banner?.Footprint ?? [], .. m_Opponents?.Footprint ?? []];
        var wanted = locator.Require<RoomLabelPlaces>().Clearest(Widget.Size, camera, bar);
        m_Place = Maths.MoveTowards(m_Place ?? wanted, wanted, TilesPerSecond * Clock.UnscaledDelta);
        Widget.ScreenPosition = Vector2.Round(NudgedInwards(camera.WorldToScreenPoint(m_Place.Value).AsVector2()));
    }

    /// <summary>
    /// Keeps a long name off the screen's sides, though not so far that it would stay behind when its room leaves the view.
    /// </summary>
    private Vector2 NudgedInwards(Vector2 centre)
    {
        var reach = (Widget.Size.X / 2f) + SideMargin;
        var inside = MathF.Min(MathF.Max(centre.X, reach), Screen.Size.X - reach);
        return centre with { X = Maths.MoveTowards(centre.X, inside, reach / 2f) };
    }

    private void Show(string? parameter)
    {
        animator.SetBool(IsHighlightedOn, parameter == IsHighlightedOn);
        animator.SetBool(IsNotHighlightedOn, parameter == IsNotHighlightedOn);
    }
}
