namespace Qor.Morvex.UI;

/// <summary>Moves a slider by the stick, faster with each repeat. A slider of whole numbers acts as a switch that can be flipped.</summary>
public sealed class GamepadSliderFunctionality(Slider slider, Axis orientation = Axis.Horizontal) : Component
{
    private const float Gain = 0.1f;

    private float m_Speed;

    public Slider Slider => slider;

    private bool HasWholeNumbers => slider.Step >= 1f;

    /// <summary>Puts a switch at one of its ends, as if the player had not touched it.</summary>
    public void SetOn(bool isOn) => slider.Value = isOn ? slider.Max : slider.Min;

    public void Toggle()
    {
        if (HasWholeNumbers)
        {
            slider.Choose(slider.Value > slider.Min ? slider.Min : slider.Max);
        }
    }

    protected override void OnCreate() => slider.Steering = Move;

    protected override void OnFrame()
    {
        if (MathF.Abs(m_Speed) > float.Epsilon)
        {
            slider.Choose(slider.Value + (m_Speed * Gain));
            m_Speed = Maths.Lerp(m_Speed, 0f, Gain);
        }
    }

    private bool Move(Vector2 direction)
    {
        var move = orientation == Axis.Horizontal ? direction.X : -direction.Y;
        if (HasWholeNumbers)
        {
            slider.Choose(slider.Value + MathF.Round(move));
        }
        else
        {
            m_Speed += (MathF.Abs(m_Speed) + Gain) * move;
        }

        return move != 0f;
    }
}
