namespace Qor.Engine.Rendering;

/// <summary>How the particles of a <see cref="ParticleSystem"/> look and move.</summary>
public sealed record ParticleStyle(Sprite Picture, Colour[] Colours)
{
    public Blend Blend { get; init; } = Blend.Glow;

    public int Count { get; init; } = 24;

    public float Size { get; init; } = 0.3f;

    /// <summary>In seconds.</summary>
    public float Life { get; init; } = 1f;

    /// <summary>Seconds from one round to the next; 0 for a single round at each <see cref="ParticleSystem.Play"/>.</summary>
    public float Period { get; init; }

    /// <summary>Whether a round's particles leave one after another, each from its own place, instead of all at once from one.</summary>
    public bool IsStream { get; init; }

    /// <summary>How far from the object, along each axis, particles may start.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>How far each particle flies in a direction of its own, slowing as it goes.</summary>
    public float Spread { get; init; }

    public float Gravity { get; init; }
}
