namespace Qor.Morvex;

/// <summary>What moves in front of a room's picture: one layer by day, another by night, and neither while the room is blurred.</summary>
public sealed class RoomBackgroundDetail(SceneObject day, SceneObject night) : Component
{
    /// <summary>From 0, day, to 1, night.</summary>
    public float Nightness { get; set => UpdateNightness(ref field, value); }

    public bool IsBlurred { get; set => UpdateNightness(ref field, value); }

    /// <summary>Whether the suspect stands in front of the details.</summary>
    public bool ToggleSuspectOverrideLayer { get; init; } = true;

    private void UpdateNightness<T>(ref T field, T value)
    {
        field = value;
        (day.Active, night.Active) = (!IsBlurred && Nightness < 0.5f, !IsBlurred && Nightness >= 0.5f);
    }
}
