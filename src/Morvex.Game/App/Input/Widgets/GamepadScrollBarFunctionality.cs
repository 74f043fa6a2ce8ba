namespace Qor.Morvex.UI;

/// <summary>Lets the left stick scroll the view around it, with some momentum, while the control on its object has the focus.</summary>
public sealed class GamepadScrollBarFunctionality(Axis axis) : Component
{
    private float m_Impulse;
    private float m_Velocity;

    public float SpeedMultiplier { get; init; } = 1000f;

    public float LerpSpeed { get; init; } = 0.2f;

    public void OnJoystickMove(float value, Axis along) => m_Impulse += along == axis ? value * SpeedMultiplier : 0f;

    protected override void OnFrame()
    {
        if (Focus.Current?.Object == Object)
        {
            OnJoystickMove(Controls.LeftStick[(int)axis], axis);
        }

        m_Impulse = Maths.Lerp(m_Impulse, 0f, LerpSpeed);
        m_Velocity = Maths.Lerp(m_Velocity, m_Impulse, LerpSpeed);
        if (MathF.Abs(m_Velocity) > 1f && Object.GetAbove<ScrollView>() is { Range: > 0f } view)
        {
            view.Progress += m_Velocity * Clock.UnscaledDelta / view.Range;
        }
    }
}
