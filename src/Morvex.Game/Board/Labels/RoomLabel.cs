namespace Qor.Morvex.Board;

/// <summary>The name of a room, which floats over it and lights up when the room is on offer.</summary>
public sealed class RoomLabel(Label text, Animator animator) : UIComponent, IRoomInteraction
{
    public const string IsHighlightedOn = "isHighlightedOn";
    public const string IsNotHighlightedOn = "isNotHighlightedOn";
    public const string IsSelected = "isSelected";

    private const float TilesPerSecond = 10f;
    private const float SideMargin = 6f;

    // What the bar at the top, the banners and a card on show cover, found again in every frame into the same list.
    private readonly List<Rect> m_Bar = [];
    private Vector3? m_Place;
    private CurrentPlayerTurnUI? m_Banner;
    private OpponentBar? m_Opponents;

    // What the board asks the label to show. A name that the screen's edge or the bar at the top would cut is not shown; it comes
    // back once its room has a place for all of it in view.
    private string? m_Asked;
    private bool m_IsInView = true;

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
        m_Asked = Room is { Highlight: true } or { Selected: true } ? IsHighlightedOn : IsNotHighlightedOn;
        Show(m_IsInView ? m_Asked : null);
    }

    public void HideLabel()
    {
        m_Asked = null;
        Show(null);
    }

    public void OnRoomPressed(int roomId) => animator.SetTrigger(IsSelected);

    protected override void OnLateFrame()
    {
        if (m_Asked is null || RoomLabelLocator is not { } locator || Camera.Main is not { } camera)
        {
            m_Place = null;
            return;
        }

        m_Banner ??= Stage.Find<CurrentPlayerTurnUI>();
        m_Opponents ??= Stage.Find<OpponentBar>();
        m_Bar.Clear();
        m_Banner?.AddFootprint(m_Bar);
        m_Opponents?.AddFootprint(m_Bar);
        InSight.AddFootprints(m_Bar);
        var wanted = locator.Require<RoomLabelPlaces>().Clearest(Widget.Size, camera, m_Bar);
        var isInView = RoomLabelPlaces.IsInView(new Rect(CentreOnScreen(camera, wanted) - (Widget.Size / 2f), Widget.Size), m_Bar);
        m_Place = m_IsInView ? Maths.MoveTowards(m_Place ?? wanted, wanted, TilesPerSecond * Clock.UnscaledDelta) : wanted;
        Widget.ScreenPosition = CentreOnScreen(camera, m_Place.Value);
        if (isInView != m_IsInView)
        {
            m_IsInView = isInView;
            Show(isInView ? m_Asked : null);
        }
    }

    private Vector2 CentreOnScreen(Camera camera, Vector3 place) =>
        Vector2.Round(NudgedInwards(camera.WorldToScreenPoint(place).AsVector2()));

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
