namespace Qor.Morvex.UI;

/// <summary>Grows a picture along its curves while the control is pointed at or focused, and shrinks it back afterwards.</summary>
public sealed class OnHoverEnlargeAndExpand(Widget foreground, HoverCurves curves) : OnHoverBehaviourBase
{
    private HoverCurves m_Curves = curves;
    private Vector2? m_OriginalSize;
    private Vector2 m_ExpandedSize;
    private float m_StartTime;
    private bool m_OnPointerEnterBeforeInitialised;

    public event Callback? HoverEntered;

    public event Callback? HoverExited;

    public float ShrinkTime { get; init; } = 0.1f;

    /// <summary>Whether it comes in front of its siblings as it grows.</summary>
    public bool SetAsLastSibling { get; init; } = true;

    public override void OnPointerEnter()
    {
        m_OnPointerEnterBeforeInitialised = m_OriginalSize is null;
        if (m_OnPointerEnterBeforeInitialised)
        {
            return;
        }

        if (SetAsLastSibling && Object.Parent is { } parent)
        {
            Object.SiblingIndex = parent.Children.Count - 1;
        }

        (m_ButtonState, m_StartTime) = (ButtonState.eEnlarge, Clock.RealTime);
        HoverEntered?.Invoke();
    }

    public override void OnPointerExit()
    {
        m_OnPointerEnterBeforeInitialised = false;
        if (m_OriginalSize is not null)
        {
            (m_ButtonState, m_StartTime, m_ExpandedSize) = (ButtonState.eShrink, Clock.RealTime, foreground.Size);
            HoverExited?.Invoke();
        }
    }

    public override void ApplyPlatformSpecificCurves() => m_Curves = HoverCurves.Desktop;

    protected override void OnEnable() => StartRoutine(YieldFrame());

    protected override void OnDisable()
    {
        if (m_OriginalSize is { } original)
        {
            Resize(original);
            m_ButtonState = ButtonState.eStatic;
        }
    }

    protected override void OnLateFrame()
    {
        if (m_OriginalSize is not { } original)
        {
            return;
        }

        var elapsed = Clock.RealTime - m_StartTime;
        if (m_ButtonState == ButtonState.eEnlarge)
        {
            Resize(original + m_Curves.GrowthAt(elapsed));
        }
        else if (m_ButtonState == ButtonState.eShrink)
        {
            var isDone = elapsed >= ShrinkTime;
            Resize(isDone ? original : Vector2.Lerp(m_ExpandedSize, original, elapsed / ShrinkTime));
            m_ButtonState = isDone ? ButtonState.eStatic : m_ButtonState;
        }
    }

    private void Resize(Vector2 size) => foreground.Sized(size.X, size.Y);

    /// <summary>The resting size is known only once the frame has been laid out.</summary>
    private IEnumerable<Wait> YieldFrame()
    {
        yield return Wait.EndOfFrame;
        m_OriginalSize = foreground.Size;
        if (m_OnPointerEnterBeforeInitialised)
        {
            OnPointerEnter();
        }
    }
}
