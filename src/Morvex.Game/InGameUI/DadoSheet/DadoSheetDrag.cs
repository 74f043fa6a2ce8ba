/*
 * Keeps the sheet's position and moves it with the pointer during a drag, or otherwise at a steady
 * speed towards a snap position. Opening and closing only set that snap position and the
 * controller's state; OnFrame does the moving, then maps the position on to the panel and the
 * docked width of the table.
 */
namespace Qor.Morvex.UI;

/// <summary>
/// The handle that slides the sheet in from the right. It works in a space of its own, 1080 wide, in which the open panel
/// stands at 65 and the closed one at 1080, whatever the panel's width on the screen.
/// </summary>
public sealed class DadoSheetDrag(DadoSheetController sheet, Widget panel) : PointerTarget
{
    private const float OpenXPos = 65f;
    private const float CloseXPos = 1080f;
    private const float SnapOpenThreshold = 200f;
    private const float SnapClosedThreshold = 800f;
    /// <summary>
    /// In units of the handle's own space per second: the full way of 1015 takes about 0.29
    /// seconds.
    /// </summary>
    private const float SpringSpeed = 3500f;

    private float m_Position = CloseXPos;
    private float m_SnapPosition = CloseXPos;
    private float m_StartPanelPos;

    public bool IsDragging { get; private set; }

    /// <summary>
    /// An exact comparison works because the movement ends on CloseXPos itself, not merely near it.
    /// </summary>
    public bool IsOffScreen => m_Position == CloseXPos;

    private float Travel => panel.Size.X;

    public void OnOpenDadoSheet()
    {
        sheet.CancelAutomaticMove();
        SetDadoSheetOpen();
    }

    public void OnCloseDadoSheet()
    {
        sheet.CancelAutomaticMove();
        SetDadoSheetClosed();
    }

    public void SetDadoSheetClosed()
    {
        m_SnapPosition = CloseXPos;
        sheet.DadoSheetState = DadoSheetState.Closed;
    }

    public void SetDadoSheetOpen()
    {
        Stage.Find<FTUEHandController>()?.HideFTUEHand();
        m_SnapPosition = OpenXPos;
        sheet.DadoSheetState = DadoSheetState.Open;
        MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.DadoSheetOpened);
        MainController.EventManager.SendEvent(GameEvents.OnDadoSheetOpened);
    }

    public void OnBeginDrag(PointerEvent pointer) => (IsDragging, m_StartPanelPos) = (true, m_Position);

    /// <summary>
    /// The pointer's way is scaled from panel widths to the handle's space. On a panel 410 wide,
    /// pulling 205 to the left from closed gives 1080 - 507.5 = 572.5.
    /// </summary>
    public void OnDrag(PointerEvent pointer) =>
        m_Position = Math.Clamp(
            m_StartPanelPos + ((pointer.Position.X - pointer.Start.X) / Travel * (CloseXPos - OpenXPos)), OpenXPos, CloseXPos);

    /// <summary>Near either end it settles there in silence; from between, it goes to the end that it did not come from.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        // The state is still the one from before the drag. Let go at 500, a closed sheet opens and
        // an open one closes; at 150 it opens and at 900 it closes, whatever it was.
        var isBetween = m_Position is >= SnapOpenThreshold and <= SnapClosedThreshold;
        var opens = isBetween ? sheet.DadoSheetState == DadoSheetState.Closed : m_Position < SnapOpenThreshold;
        if (opens)
        {
            SetDadoSheetOpen();
        }
        else
        {
            SetDadoSheetClosed();
        }

        if (isBetween)
        {
            MainController.SFX?.PlaySFX(opens ? Sounds.DadoSheetExpand : Sounds.DadoSheetCollapse);
        }
    }

    protected override void OnCreate()
    {
        DragStarted += OnBeginDrag;
        Dragged += OnDrag;
        DragEnded += OnEndDrag;
    }

    protected override void OnFrame()
    {
        // Unscaled time lets the sheet slide even while the game's clock is slowed or stopped.
        m_Position = IsDragging ? m_Position : Maths.MoveTowards(m_Position, m_SnapPosition, SpringSpeed * Clock.UnscaledDelta);
        // 0 at the open end and the whole panel width at the closed end.
        var hidden = Maths.InverseLerp(OpenXPos, CloseXPos, m_Position) * Travel;
        if (hidden != panel.LocalPosition.X)
        {
            panel.LocalPosition = new Vector3(hidden, 0f, 0f);
            panel.Alpha = IsOffScreen ? 0f : 1f;
            Dock(Travel - hidden);
        }
    }

    /// <summary>
    /// The width is static and would outlast the sheet, leaving room kept for a panel that is gone.
    /// </summary>
    protected override void OnDestroy() => TableArea.DockedWidth = 0f;

    private void Dock(float shownWidth)
    {
        if (!IsPortrait)
        {
            TableArea.DockedWidth = shownWidth;
            // The camera is given the final width at once, by where the sheet is heading, while
            // the table area follows the slide frame by frame.
            Stage.Find<CameraFraming>()?.DockedWidth = m_SnapPosition == OpenXPos ? Travel : 0f;
        }
    }
}
