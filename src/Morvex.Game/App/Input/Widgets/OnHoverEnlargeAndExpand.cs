namespace Qor.Morvex.UI;

/// <summary>Grows a picture along its curves while the control is pointed at or focused, and shrinks it back afterwards.</summary>
/// <param name="curveY">Null to grow alike in both directions.</param>
public sealed partial class OnHoverEnlargeAndExpand(Widget foreground, Curve curveX, Curve? curveY = null) : OnHoverBehaviourBase
{
    private bool m_Initialised;
    private bool m_OnPointerEnterBeforeInitialised;

    public event Callback? HoverEntered;

    public event Callback? HoverExited;

    public AnimationValues AnimValues { get; } = new(curveX, curveY);

    public float ShrinkTime { get; init; } = 0.1f;

    /// <summary>Whether it comes in front of its siblings as it grows.</summary>
    public bool SetAsLastSibling { get; init; } = true;

    public override void OnPointerEnter()
    {
        m_OnPointerEnterBeforeInitialised = !m_Initialised;
        if (!m_Initialised)
        {
            return;
        }

        AnimValues.InitialiseValues();
        if (SetAsLastSibling && Object.Parent is { } parent)
        {
            Object.SiblingIndex = parent.Children.Count - 1;
        }

        m_ButtonState = ButtonState.eEnlarge;
        HoverEntered?.Invoke();
    }

    public override void OnPointerExit()
    {
        m_OnPointerEnterBeforeInitialised = false;
        if (m_Initialised)
        {
            AnimValues.InitialiseValuesForShrink();
            (m_ButtonState, AnimValues.ExpandedSizeValue) = (ButtonState.eShrink, foreground.Size);
            HoverExited?.Invoke();
        }
    }

    public override void ApplyPlatformSpecificCurves()
    {
        var shared = OnHoverEnlargeAnimCurveReferences.Instance;
        (AnimValues.AnimCurveX, AnimValues.AnimCurveY) = (shared.WindowsAnimCurveX, shared.WindowsAnimCurveY);
    }

    protected override void OnEnable() => StartRoutine(YieldFrame());

    // It must not grow again before it is measured anew, or the grown size would become its resting size.
    protected override void OnDisable()
    {
        if (m_Initialised)
        {
            Resize(AnimValues.OriginalSizeValue);
        }

        (m_ButtonState, m_Initialised, m_OnPointerEnterBeforeInitialised) = (ButtonState.eStatic, false, false);
    }

    protected override void OnLateFrame()
    {
        if (m_ButtonState == ButtonState.eEnlarge)
        {
            Resize(AnimValues.EvaluateAnimCurve(AnimValues.ScaleType));
        }
        else if (m_ButtonState == ButtonState.eShrink)
        {
            var size = AnimValues.ReturnToOriginalSize();
            Resize(size);
            m_ButtonState = size == AnimValues.OriginalSizeValue ? ButtonState.eStatic : m_ButtonState;
        }
    }

    private void Resize(Vector2 size) => foreground.Sized(size.X, size.Y);

    /// <summary>The resting size is known only once the frame has been laid out.</summary>
    private IEnumerable<Wait> YieldFrame()
    {
        yield return Wait.EndOfFrame;
        (AnimValues.OriginalSizeValue, AnimValues.ShrinkDuration, m_Initialised) = (foreground.Size, ShrinkTime, true);
        if (m_OnPointerEnterBeforeInitialised)
        {
            OnPointerEnter();
        }
    }
}
