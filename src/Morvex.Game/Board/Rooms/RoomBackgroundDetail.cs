namespace Qor.Morvex;

/// <summary>What moves in front of a room's picture: one layer by day, another by night, and neither while the room is blurred.</summary>
public sealed class RoomBackgroundDetail(SceneObject day, SceneObject night) : Component
{
    private const int Motes = 14;
    private const float DriftSeconds = 12f;

    /// <summary>From 0, day, to 1, night.</summary>
    public float Nightness { get; set => UpdateNightness(ref field, value); }

    public bool IsBlurred { get; set => UpdateNightness(ref field, value); }

    /// <summary>Whether the suspect stands in front of the details.</summary>
    public bool ToggleSuspectOverrideLayer { get; init; } = true;

    /// <summary>Dust that drifts in the light.</summary>
    public static SceneObject BuildMotes()
    {
        var (day, night) = (Dust(Palette.Paper), Dust(Palette.Quiet).Hidden());
        return Group(day, night).Named("Motes").With(new RoomBackgroundDetail(day, night));
    }

    private static Widget Dust(Colour colour)
    {
        var (dust, drift) = (Group(), new Clip(DriftSeconds, loops: true));
        for (var i = 0; i < Motes; i++)
        {
            var mote = Block(colour, 3f).Sized(3f + (i % 3)).At(Anchor.Centre, (i * 397 % 1100) - 550f, (i * 151 % 360) - 240f);
            var brightest = DriftSeconds * (i + 2f) / (Motes + 3f);
            dust.AddChild(mote);
            drift.Track(mote, Channel.Y, (0f, 0f), (DriftSeconds, -70f, Ease.Linear))
                .Track(mote, Channel.Alpha, (0f, 0f), (brightest, 0.45f), (DriftSeconds, 0f));
        }

        return dust.With(new Animator().State("Drift", drift));
    }

    private void UpdateNightness<T>(ref T field, T value)
    {
        field = value;
        (day.Active, night.Active) = (!IsBlurred && Nightness < 0.5f, !IsBlurred && Nightness >= 0.5f);
    }
}
