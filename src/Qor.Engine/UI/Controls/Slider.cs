namespace Qor.Engine.UI;

/// <summary>A value along the width of a track.</summary>
public sealed class Slider : ValueControl<float>
{
    private readonly Widget m_Track;

    public Slider(Widget track)
        : base(0f)
    {
        m_Track = track;
        Pressed += Follow;
        Dragged += Follow;
        Steering = Nudge;
    }

    public float Min { get; init; }

    public float Max { get; init; } = 1f;

    /// <summary>Values are multiples of it, and a key moves the value by it.</summary>
    public float Step { get; init; } = 0.05f;

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    protected override float Constrain(float value) => Math.Clamp(MathF.Round(value / Step) * Step, Min, Max);

    private void Follow(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Choose(Maths.Lerp(Min, Max, Maths.InverseLerp(m_Track.ScreenRect.Min.X, m_Track.ScreenRect.Max.X, pointer.Position.X)));
        }
    }

    private bool Nudge(Vector2 direction)
    {
        Choose(Value + (direction.X * Step));
        return direction.X != 0f;
    }
}
