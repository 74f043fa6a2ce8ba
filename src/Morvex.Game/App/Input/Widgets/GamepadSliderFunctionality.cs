namespace Qor.Morvex.UI;

/// <summary>Moves a slider by the stick, faster with each repeat. A slider of whole numbers acts as a switch that can be flipped.</summary>
public sealed class GamepadSliderFunctionality(Slider slider, Axis orientation = Axis.Horizontal) : Component
{
    private const float Gain = 0.1f;
    private const float RestingSpeed = 0.001f;

    private float m_Speed;

    // Finer than the slider's steps, which would swallow a slow move; and not where a press has just put the handle.
    private float m_Position;

    public Slider Slider => slider;

    private bool HasWholeNumbers => slider.Step >= 1f;

    /// <summary>Puts a switch at one of its ends, as if the player had not touched it.</summary>
    public void SetOn(bool isOn) => slider.Value = m_Position = isOn ? slider.Max : slider.Min;

    public void Toggle()
    {
        if (HasWholeNumbers)
        {
            MoveTo(m_Position > slider.Min ? slider.Min : slider.Max);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Focus.Set(slider);
        Toggle();
    }

    public void OnDrag(PointerEvent pointer)
    {
        Focus.Set(slider);
        (m_Position, m_Speed) = (slider.Value, 0f);
    }

    protected override void OnCreate()
    {
        slider.Steering = Move;
        slider.Tapped += OnPointerClick;
        slider.Dragged += OnDrag;
    }

    protected override void OnFrame()
    {
        if (MathF.Abs(m_Speed) > RestingSpeed)
        {
            MoveTo(m_Position + (m_Speed * Gain));
            m_Speed = Maths.Lerp(m_Speed, 0f, Gain);
        }
        else if (!slider.IsPressed)
        {
            m_Position = slider.Value;
        }
    }

    private void MoveTo(float position) => slider.Choose(m_Position = Math.Clamp(position, slider.Min, slider.Max));

    private bool Move(Vector2 direction)
    {
        var move = orientation == Axis.Horizontal ? direction.X : -direction.Y;
        if (HasWholeNumbers)
        {
            MoveTo(slider.Value + MathF.Round(move));
        }
        else
        {
            m_Speed += (MathF.Abs(m_Speed) + Gain) * move;
        }

        return move != 0f;
    }
}
