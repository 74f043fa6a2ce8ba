namespace Qor.Engine.Rendering;

/// <summary>
/// Sparks, rain and the like. Each particle's place is a function of the time, so nothing is simulated that is not drawn.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : WorldGraphic
{
    private readonly Mesh m_Particle = Mesh.Upright(style.Picture, Vector2.One, blend: style.Blend);
    private float m_Age;
    private int m_Round = -1;

    /// <summary>Raised as each round of particles sets out.</summary>
    public event Callback? Emitted;

    /// <summary>Systems with one seed start their rounds from the same places.</summary>
    public int Seed { get; init; }

    /// <summary>For a repeating style, which plays by itself, the seconds before the first round.</summary>
    public float Delay { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, m_Age, m_Round) = (true, -Delay, -1);

    internal override void Draw(WorldList list)
    {
        var stride = Quality.IsSparing ? 2 : 1;
        for (var i = 0; i < style.Count && IsPlaying; i += stride)
        {
            var elapsed = m_Age - (style.IsStream ? style.Period * i / style.Count : 0f);
            var round = RoundAt(elapsed);
            var age = elapsed - (round * style.Period);
            if (elapsed >= 0f && age < style.Life)
            {
                DrawParticle(list, i, round, age);
            }
        }
    }

    protected override void OnCreate()
    {
        if (style.Period > 0f)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        m_Age += Clock.Delta;
        IsPlaying = style.Period > 0f || m_Age < style.Life;
        if (m_Age >= 0f && RoundAt(m_Age) != m_Round)
        {
            m_Round = RoundAt(m_Age);
            Emitted?.Invoke();
        }
    }

    private int RoundAt(float elapsed) => style.Period > 0f ? (int)(elapsed / style.Period) : 0;

    private void DrawParticle(WorldList list, int index, int round, float age)
    {
        var (left, source) = (1f - (age / style.Life), style.IsStream ? index : -1);
        var flight = Vector3.Normalize(Scatter(round, index + style.Count)) * style.Spread * (1f - (left * left * left));
        var fall = Vector3.UnitY * style.Gravity * age * age / 2f;
        var position = Object.ToWorld((Scatter(round, source) * style.Area) + (style.Velocity * age) + flight - fall);
        var colour = style.Colours[(round + source + Seed + 1) % style.Colours.Length] * Material.Colour;
        var tint = colour.WithAlpha(colour.A * Maths.Clamp01(MathF.Min(left * 2.5f, (1f - left) * (style.IsStream ? 5f : 20f))));
        list.AddMoving(new WorldCommand(m_Particle.Surfaces[0], list.Billboard(position, new Vector3(style.Size)), tint), Order, position);
    }

    private Vector3 Scatter(int round, int index) => new(
        Noise.Signed(round, index, Seed * 3), Noise.Signed(round, index, (Seed * 3) + 1), Noise.Signed(round, index, (Seed * 3) + 2));
}
