namespace Qor.Engine.UI;

/// <summary>Shows part of a larger child, moved by dragging, the wheel, the right stick or the focus. It ignores the time scale.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 72f;
    private const float StickSpeed = 900f;
    private const float GlideRate = 14f;
    private const float FlingSeconds = 0.2f;
    private const float RevealMargin = 12f;

    private readonly int m_Axis;
    private float m_Target;
    private float m_Velocity;
    private bool m_IsHeld;
    private bool m_OwesSnap;

    public ScrollView(Axis axis, Widget content)
    {
        (m_Axis, Content) = ((int)axis, content);
        DragStarted += _ => (m_IsHeld, m_Velocity) = (true, 0f);
        Dragged += Follow;
        DragEnded += _ => Fling();
        Scrolled += Turn;
    }

    /// <summary>Raised with a child's index when a snapping view comes to rest on it.</summary>
    public event Action<int>? Snapped;

    public Widget Content { get; }

    /// <summary>Whether it always comes to rest with one of the content's children in its middle.</summary>
    public bool Snaps { get; init; }

    /// <summary>The child that a snapping view rests on or is heading for.</summary>
    public int SnapIndex { get; private set; }

    /// <summary>How far the content has moved, in UI units.</summary>
    public float Distance { get; private set; }

    /// <summary>How far it can move when it does not snap.</summary>
    public float Range => MathF.Max(Content.Size[m_Axis] - Widget.Size[m_Axis], 0f);

    /// <summary>From 0 at the start to 1 at the end; setting it jumps there.</summary>
    public float Progress
    {
        get => Range > 0f ? Maths.Clamp01(Distance / Range) : 0f;
        set => MoveTo(m_Target = Maths.Clamp01(value) * Range);
    }

    public void SnapTo(int index)
    {
        SnapIndex = Math.Clamp(index, 0, Math.Max(Content.Children.Count - 1, 0));
        m_OwesSnap = true;
    }

    /// <summary>Glides just far enough to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        if (Snaps)
        {
            SnapTo(Content.Children.TakeWhile(child => !widget.IsWithin(child)).Count());
            return;
        }

        var (from, to) = (Along(widget.ScreenRect.Min) - RevealMargin, Along(widget.ScreenRect.Max) + RevealMargin);
        m_Target = MathF.Min(MathF.Max(m_Target, to - Widget.Size[m_Axis]), from);
    }

    protected override void OnCreate() => Widget.Clips = true;

    protected override void OnDisable() => m_IsHeld = false;

    protected override void OnFrame()
    {
        if (m_IsHeld)
        {
            m_Velocity *= 0.8f;
            return;
        }

        m_Target = Snaps
            ? CentringDistance(SnapIndex)
            : Math.Clamp(m_Target + (Controls.RightStick[m_Axis] * StickSpeed * Clock.UnscaledDelta), 0f, Range);
        var hasArrived = MathF.Abs(m_Target - Distance) < 0.5f;
        MoveTo(hasArrived ? m_Target : float.Lerp(m_Target, Distance, MathF.Exp(-GlideRate * Clock.UnscaledDelta)));
        if (hasArrived && m_OwesSnap)
        {
            m_OwesSnap = false;
            Snapped?.Invoke(SnapIndex);
        }
    }

    /// <summary>How far a point of the screen is from the start of the content.</summary>
    private float Along(Vector2 point) => (Content.FromScreen(point) - Content.Bounds.Min)[m_Axis];

    private float CentringDistance(int index) =>
        index < Content.Children.Count && Content.Children[index] is Widget child
            ? Along(child.ScreenRect.Centre) - (Widget.Size[m_Axis] / 2f)
            : 0f;

    private void MoveTo(float distance)
    {
        if (distance != Distance)
        {
            var shift = Vector3.Zero;
            shift[m_Axis] = -(Distance = distance);
            Content.LocalPosition = shift;
        }
    }

    private void Follow(PointerEvent pointer)
    {
        var moved = (Widget.FromScreen(pointer.Position - pointer.Delta) - Widget.FromScreen(pointer.Position))[m_Axis];
        m_Velocity = moved / MathF.Max(Clock.UnscaledDelta, 0.001f);
        MoveTo(Snaps ? Distance + moved : Math.Clamp(Distance + moved, 0f, Range));
    }

    private void Fling()
    {
        m_IsHeld = false;
        m_Target = Distance + (m_Velocity * FlingSeconds);
        if (Snaps && Content.Children.Count > 0)
        {
            SnapTo(Enumerable.Range(0, Content.Children.Count).MinBy(index => MathF.Abs(CentringDistance(index) - m_Target)));
        }
    }

    private void Turn(float notches)
    {
        if (Snaps)
        {
            SnapTo(SnapIndex - MathF.Sign(notches));
        }
        else
        {
            m_Target -= notches * UnitsPerNotch;
        }
    }
}
