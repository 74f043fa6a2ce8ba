namespace Qor.Morvex.Cameras;

/// <summary>What a board's intro shows off on its way to the staircase.</summary>
/// <param name="Room">By card id.</param>
/// <param name="Swing">Degrees to the right of north that the camera looks. Scenery has no backs, so it should stay within 25.</param>
/// <param name="Pitch">Degrees that the camera looks down.</param>
public sealed record IntroSight(int Room, float Swing = 0f, float Pitch = 36f, float Distance = 22f);
