namespace Qor.Morvex.Multiplayer;

/// <summary>The older lobby's rows: the live lobby's seats, with a profile picture and, in landscape, a full-length figure.</summary>
public static class LegacyRowView
{
    private const float k_ProfileSize = 30f;

    public static MultiplayerLobbyEntryController Build(bool isLocal) => IsPortrait ? Strip(isLocal) : Card(isLocal);

    private static MultiplayerLobbyEntryController Strip(bool isLocal)
    {
        var parts = LobbyEntryView.StripParts();
        var profile = Profile(parts);
        return parts.Seat.Add<MultiplayerLobbyEntryController>(isLocal
            ? new MultiplayerLobbyEntryLocalPlayerController(parts) { ProfilePic = profile }
            : new MultiplayerLobbyEntryNetworkAndAIController(parts) { ProfilePic = profile });
    }

    private static MultiplayerLobbyEntryController Card(bool isLocal)
    {
        var parts = LobbyEntryView.CardParts(out var band, out var level);
        var backdrop = Block(Colour.White, 6f).Giving(out Image background).Holding(Picture().Filling(4f).Giving(out Image picture));
        parts.Face.AddChild(backdrop);
        backdrop.SiblingIndex = 1;
        var (figure, profile) = (new LobbyFigure(background, picture, band), Profile(parts));
        return parts.Seat.Add<MultiplayerLobbyEntryController>(isLocal
            ? new MultiplayerLobbyEntryLocalPlayerControllerSteam(parts, figure) { ProfilePic = profile }
            : new MultiplayerLobbyEntryNetworkAndAIControllerSteam(parts, figure, level) { ProfilePic = profile });
    }

    private static Image Profile(LobbyEntryParts parts)
    {
        var disc = new Shape(Palette.Panel, k_ProfileSize, Stroke: Palette.DarkBrass, StrokeWidth: 1f);
        var offset = IsPortrait ? -4f : 4f;
        parts.Face.AddChild(Group(Picture().Filling(6f).Giving(out Image picture)).Sized(k_ProfileSize).On(disc).At(Anchor.TopLeft, offset, offset));
        return picture;
    }
}
