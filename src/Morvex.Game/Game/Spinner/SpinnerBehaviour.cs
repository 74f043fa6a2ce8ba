/*
 * Turns a wheel with the pointer and lets it run on after release, as a state machine stepped once
 * a frame. Drag events turn the wheel and record samples, and Release makes a speed from them. A
 * fast release coasts, then glides to TargetAngle; a slow one only coasts until it dies out. A
 * press puts the state back to eNone, which halts the motion.
 */
namespace Qor.Morvex.UI;

/// <summary>A prize wheel that is spun by dragging, and glides to a set angle. No screen uses it.</summary>
public sealed partial class SpinnerBehaviour(Widget wheel) : Component
{
    private const float MinSpinRate = 400;
    private const float SlowestSpinRate = 2;
    /// <summary>
    /// Per second: the share of the speed lost while coasting, and the share of the remaining angle
    /// covered at the end of a glide.
    /// </summary>
    private const float DecayRate = 0.7f;
    /// <summary>
    /// Two whole turns, which leave the resting angle unchanged and keep the distance positive
    /// whichever way the target lies.
    /// </summary>
    private const float MinAngleToStop = 720;
    private const float SnapThreshold = 0.01f;
    private const int SamplesKept = 5;

    private readonly Queue<(float Angle, float Seconds)> m_Samples = new();
    private float m_SpinRate = 180;
    private float m_Angle;
    private float m_AngleLeft;

    public enum STATE
    {
        eNone,
        eDragging,
        eSpinFailed,
        eSpinning,
        eSlowingDown,
        eSlowingDownToPoint,
        eStopped,
    }

    public STATE State { get; private set; }

    /// <summary>
    /// Read once, as the glide begins, so a later change waits for the next spin.
    /// </summary>
    public float TargetAngle { get; set; } = 325;

    protected override void OnCreate()
    {
        var target = wheel.Add(new PointerTarget());
        target.Pressed += _ => State = STATE.eNone;
        target.DragStarted += _ => m_Samples.Clear();
        target.Dragged += Drag;
        target.DragEnded += _ => Release();
    }

    protected override void OnFrame()
    {
        switch (State)
        {
            case STATE.eSpinning:
                State = STATE.eSlowingDown;
                Coast();
                break;
            case STATE.eSlowingDown when Math.Abs(m_SpinRate) < MinSpinRate:
                // The distance is measured along the direction of spin. From 100 to a target of
                // 325 it is 720 + 225 = 945 forwards, or 720 - 225 = 495 backwards.
                m_AngleLeft = MinAngleToStop + (Math.Sign(m_SpinRate) * (TargetAngle - m_Angle) % 360);
                State = STATE.eSlowingDownToPoint;
                break;
            case STATE.eSpinFailed when Math.Abs(m_SpinRate) < SlowestSpinRate:
                State = STATE.eNone;
                break;
            case STATE.eSlowingDown or STATE.eSpinFailed:
                Coast();
                break;
            case STATE.eSlowingDownToPoint:
                Glide();
                break;
        }
    }

    private void Drag(PointerEvent drag)
    {
        var to = drag.Position - wheel.ScreenPosition;
        var from = to - drag.Delta;
        // The signed angle between the two pointer positions about the wheel, from their cross and
        // dot products.
        var turned = float.RadiansToDegrees(MathF.Atan2((from.X * to.Y) - (from.Y * to.X), Vector2.Dot(from, to)));
        State = STATE.eDragging;
        Turn(turned);
        m_Samples.Enqueue((turned, Clock.Delta));
        if (m_Samples.Count > SamplesKept)
        {
            m_Samples.Dequeue();
        }
    }

    private void Release()
    {
        var seconds = m_Samples.Sum(sample => sample.Seconds);
        // Five samples of 10 degrees in 0.02 seconds each give 50 / 0.1 = 500 degrees a second,
        // enough to spin.
        m_SpinRate = seconds > 0 ? m_Samples.Sum(sample => sample.Angle) / seconds : 0;
        State = Math.Abs(m_SpinRate) > MinSpinRate ? STATE.eSpinning : STATE.eSpinFailed;
    }

    private void Coast()
    {
        Turn(m_SpinRate * Clock.Delta);
        m_SpinRate *= 1 - (DecayRate * Clock.Delta);
    }

    private void Glide()
    {
        // The speed holds until the remaining angle times DecayRate falls below it, at about 570
        // degrees for a speed of 400, and then eases out.
        var step = Clock.Delta * Math.Min(Math.Abs(m_SpinRate), m_AngleLeft * DecayRate);
        Turn(Math.Sign(m_SpinRate) * step);
        m_AngleLeft -= step;
        if (m_AngleLeft < SnapThreshold)
        {
            State = STATE.eStopped;
        }
    }

    private void Turn(float degrees) => wheel.LocalEuler = new Vector3(0, 0, m_Angle = (m_Angle + degrees) % 360);
}
