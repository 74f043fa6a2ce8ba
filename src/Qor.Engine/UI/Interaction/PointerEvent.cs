namespace Qor.Engine.UI;

/// <summary>In UI units.</summary>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="Start">Where the press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 Start);
