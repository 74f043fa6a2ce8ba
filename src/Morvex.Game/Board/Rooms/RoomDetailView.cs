/*
 * Maps a detail path to a factory for an animated widget. Each call of the factory builds the same
 * drift twice, in a day and a night colour, and gives both layers to RoomBackgroundDetail, which
 * shows one at a time.
 */
namespace Qor.Morvex;

/// <summary>Builds what drifts in front of a room's picture.</summary>
public static class RoomDetailView
{
    private const int MoteCount = 14;
    private const int WispCount = 3;
    private const float DriftSeconds = 12f;

    /// <summary>Null for a path that names none.</summary>
    public static Func<SceneObject>? Template(string? path) => path switch
    {
        "RoomDetails/Motes" => () => Detail("Motes", Motes),
        "RoomDetails/Fog" => () => Detail("Fog", Wisps).With(new DusklaneAccRoomSetRenderTexture()),
        _ => null,
    };

    private static Widget Detail(string name, Func<Colour, Widget> layer)
    {
        // RoomBackgroundDetail switches layers only when a property is set, so night must start
        // hidden to match its initial Nightness of 0.
        var (day, night) = (layer(Palette.Paper), layer(Palette.Quiet).Hidden());
        return Widgets.Group(day, night).Named(name).With(new RoomBackgroundDetail(day, night));
    }

    /// <summary>
    /// Remainders scatter the motes the same way each time: mote 3 is 3 wide, at x = 91 - 550 =
    /// -459 and y = 93 - 240 = -147.
    /// </summary>
    private static Widget Motes(Colour colour) => Drifting(MoteCount, Channel.Y, -70f, opacity: 0.45f, i =>
        Widgets.Block(colour, 3f).Sized(3f + (i % 3)).At(Anchor.Centre, (i * 397 % 1100) - 550f, (i * 151 % 360) - 240f));

    private static Widget Wisps(Colour colour) => Drifting(WispCount, Channel.X, 140f, opacity: 0.22f, i => new Widget("Wisp")
        .With(new Image { Sprite = Sprite.Named("Board/Soft"), Fit = PictureFit.Stretch, Colour = colour })
        .Sized(640f, 180f).At(Anchor.Centre, (i * 420f) - 490f, 190f - (i % 2 * 70f)));

    private static Widget Drifting(int count, Channel way, float distance, float opacity, Func<int, Widget> build)
    {
        var (layer, drift) = (Widgets.Group(), new Clip(DriftSeconds, loops: true));
        for (var i = 0; i < count; i++)
        {
            // Staggered peaks keep the specks from fading together: three wisps peak at 4, 6 and 8
            // of the 12 seconds. Zero alpha at both ends hides the jump back.
            var (speck, brightest) = (build(i), DriftSeconds * (i + 2f) / (count + 3f));
            layer.AddChild(speck);
            drift.Track(speck, way, (0f, 0f), (DriftSeconds, distance, Ease.Linear))
                .Track(speck, Channel.Alpha, (0f, 0f), (brightest, opacity), (DriftSeconds, 0f));
        }

        return layer.With(new Animator().State("Drift", drift));
    }
}
