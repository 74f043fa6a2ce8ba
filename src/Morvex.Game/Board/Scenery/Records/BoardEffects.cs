using System.Text.Json.Serialization;

namespace Qor.Morvex.Board;

/// <summary>What moves on a board, or changes as its game begins.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record BoardEffects
{
    public enum Entrances
    {
        Open,

        /// <summary>A gate that opens, with a sound, as the intro's camera comes near.</summary>
        MainDoors,

        /// <summary>A gate that the intro's camera opens silently.</summary>
        Gate,
    }

    public Entrances Entrance { get; init; }

    /// <summary>Whether the rooms light up one after another as the board appears.</summary>
    public bool LightsComeUp { get; init; }

    /// <summary>Whether the lamps light the surroundings as well as the building.</summary>
    public bool GroundIsLamplit { get; init; }

    /// <summary>The tint that the surroundings take once the game has begun.</summary>
    public Colour? GroundInPlay { get; init; }

    public Emitter[] Particles { get; init; } = [];

    public Animal[] Animals { get; init; } = [];

    public FogBank[] Fog { get; init; } = [];

    /// <param name="At">Each place gets a system of its own; they take turns.</param>
    /// <param name="Sound">Makes it a firework.</param>
    public sealed record Emitter(Vector3[] At, ParticleStyle Style, float Delay = 0f, VeilmoorFireworksSFXModel.SFX_TYPE? Sound = null);

    public sealed record Animal(Sprite Picture, Vector3[] At, float Size = 0.8f);

    public sealed record FogBank(Vector3[] At, float Size, Colour Colour);
}
