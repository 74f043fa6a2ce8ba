/*
 * Builds the turn plate and the couch host's banner in one layer, and wires their labels, pictures
 * and animators into CurrentPlayerTurnUI and CurrentPlayerTurnHost. CurrentPlayerTurnUI fills the
 * title, portrait and online row and decides at run time which of the two banners to play. The
 * prompt line is left to TurnPrompt, which sits on the plate and updates itself.
 */
namespace Qor.Morvex.UI;

/// <summary>Builds the plate at the top of the table that says whose turn it is and what to do, and a couch host's larger banner.</summary>
public static class TurnBannerView
{
    public const float Width = 336f;

    public static SceneObject Build()
    {
        // The opening term stands until CurrentPlayerTurnUI first names a player.
        var title = Text(Terms.CaseOpens, TextStyle.Title.At(27f)).OneLine().Sized(Width - 96f, 34f).At(Anchor.Top, 0f, 4f)
            .Giving(out Label heading);
        var line = Text(TextStyle.Small).OneLine().Sized(Width - 28f, 20f).At(Anchor.Bottom, 0f, -6f).Giving(out Label prompt);
        // Clear of the line under it, which may run the plate's whole width.
        var portrait = Picture().Sized(28f).At(Anchor.TopLeft, 23f, 6f).Giving(out Image character);
        // A child of the plate, so it scales along with it. In landscape it starts at 68, which is
        // 4 below the foot of the 64-high plate. It stays hidden until ActivateBottomBar finds a
        // user name to show.
        var online = Row(
            Picture().Sized(20f).Giving(out Image profile),
            Text(TextStyle.Small.In(Palette.Light)).OneLine().Giving(out Label name))
            .Padded((10f, 2f)).OnPanel(12f).At(Anchor.Top, 0f, IsPortrait ? 128f : 68f).Hidden();
        var plate = Group(portrait, title, line, online).Named("TurnBanner").Sized(Width, 64f).At(Anchor.Top, 0f, 8f).With(
            new Image { Shape = new Shape(Palette.Dusk, 18f, CutCorners: true, Palette.Brass, 1.5f), CatchesPointer = true },
            new Image { Shape = new Shape(Colour.Clear, 16f, CutCorners: true, Palette.DarkBrass.WithAlpha(0.5f), 1f), Inset = 4f },
            new TurnPrompt(prompt));

        var flourish = new Clip(0.5f).Track(plate, Channel.Scale, (0f, 1f), (0.18f, 1.08f, Ease.Out), (0.5f, 1f, Ease.InOut));
        // PlayBannerAnimation sets the parameter for one frame and then returns it to 0. It is
        // thus 0 again before the half-second flourish ends, and the plate rests instead of
        // announcing twice.
        var animator = new Animator().State("Rest").State("Announce", flourish)
            .Go("Rest", "Announce", When.IsNot(CurrentPlayerTurnUI.AnimationParameter, 0)).Go("Announce", "Rest", When.Finished);
        // HostBanner also hands out the host's layer, so this must come before the layer below is
        // put together.
        var banner = new CurrentPlayerTurnUI
        {
            Plate = plate,
            Title = heading,
            CurrentCharacter = character,
            TurnBannerAnim = animator,
            BottomTurnBanner = online,
            PlayerName = name,
            PlayerProfilePic = profile,
            Host = HostBanner(out var host),
        };
        return Layer("CurrentPlayerTurn", Layers.Hud + 1, TableArea.Build(plate), host).With(animator, banner);
    }

    private static CurrentPlayerTurnHost HostBanner(out Widget root)
    {
        // The left padding of 132 keeps the text clear of the figure, which spans 8 to 128. The
        // figure is 150 high on a plate of 88 and so rises above it.
        var banner = Group(
            Column(Text(TextStyle.Title).OneLine().Giving(out Label heading), Text(TextStyle.Strong).OneLine().Giving(out Label name))
                .Gap(0f).Justified(Align.Centre).Padded((132f, 0f, 16f, 0f)).Filling().OnPlate(),
            Picture().Sized(120f, 150f).Overflowing().At(Anchor.BottomLeft, 8f, -1f).Giving(out Image figure))
            .Named("HostPlate").Sized(440f, 88f).At(Anchor.BottomLeft, 16f, -16f);
        var animator = new Animator();
        var host = new CurrentPlayerTurnHost(animator, banner, figure, heading, name);
        // The picture changes at 0.25 s, when the plate is out of sight: its right edge stands at
        // 16 + 440 = 456, and it has moved 480 to the left.
        var change = new Clip(0.7f).At(0.25f, host.UpdateBannerImage)
            .Track(banner, Channel.X, (0f, 0f), (0.25f, -480f, Ease.In), (0.7f, 0f, Ease.Out))
            .At(0.25f, () => banner.Alpha = 1f);
        // Invisible at first, so the first change shows no empty plate sliding out. The clip makes
        // it visible at 0.25 s, just before it slides in.
        banner.Alpha = 0f;
        // The states are added last because the clip calls the host, and the host needs the
        // animator to be constructed.
        animator.State("Rest").State("Change", change)
            .Go("Rest", "Change", When.True(CurrentPlayerTurnHost.ChangeBanner)).Go("Change", "Rest", When.Finished);
        root = Layer("HostBanner", Layers.Hud, banner).With(animator, host);
        return host;
    }
}
