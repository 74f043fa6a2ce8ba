/*
 * Builds one lobby row as a widget tree and attaches the controller that drives it. Build picks
 * Strip or Card; both take the common widgets from Parts, arrange them, wrap them with Seat and
 * add the controller last, with its init properties already set. Children added later lie on top,
 * so the order of the Holding calls on the face decides what covers what: the portrait, the figure
 * in landscape, the seat button's cover, then the ready tick.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>A row of the older lobby: an upright card in landscape, a strip in portrait.</summary>
public static class LegacyRowView
{
    private const float k_CardFace = 166f;
    private const float k_StripFace = 76f;

    /// <summary>
    /// IsPortrait is read as the row is built, so a row keeps its layout until another is built in
    /// its place.
    /// </summary>
    public static MultiplayerLobbyEntryController Build(bool isLocal) => IsPortrait ? Strip(isLocal) : Card(isLocal);

    private static MultiplayerLobbyEntryController Strip(bool isLocal)
    {
        var parts = Parts(k_StripFace, out var face, out var heading);
        var names = Column(heading, parts.Subtitle.Widget.Left()).Gap(2f).Justified(Align.Centre).Margin((6f, 0f, 0f, 0f));
        var strip = Row(face, names.Wide(1f).Growing(), parts.LoadingAnimatedSprite.Margin((0f, 0f, 12f, 0f))).Filling(8f);
        var seat = Seat(parts, 508f, 92f, strip);
        if (isLocal)
        {
            strip.Holding(IconButton(Terms.LobbyChoose, Icons.Edit, size: 44f).Giving(out Button choose));
            face.Holding(parts.ReadyUpTick);
            return seat.Add(new MultiplayerLobbyEntryLocalPlayerController(parts) { SelectCharacterButton = choose });
        }

        // The frame is clear inside, so it takes presses over the face while the portrait or
        // symbol shows through.
        var frame = Group().Named("SeatButton").On(new Shape(Colour.Clear, 6f, Stroke: Palette.Brass, StrokeWidth: 2f)).AsButton();
        var seatButton = SeatButton(face, frame);
        // Comes after SeatButton, which has put the cover on the face; added earlier, the frame's
        // outline would lie beneath it.
        face.Holding(frame, parts.ReadyUpTick);
        var level = Row(Text(TextStyle.Strong.At(17f)).OneLine().Growing()
            .Giving(out Label levelText), Icon(Icons.Forward, Palette.Brass, 18f)
            .As(out var arrows)).Named("Difficulty").Gap(2f).Padded((10f, 0f)).Sized(112f, 44f).AsQuietButton();
        strip.Holding(level, IconButton("RemoveAI", Icons.Close, size: 44f).Giving(out Button remove));
        // The strip sets AiButtons, while Card leaves it null and hands over a drop-down, so the
        // controller has to allow for null.
        return seat.Add(new MultiplayerLobbyEntryNetworkAndAIController(parts, seatButton)
        {
            AiButtons = new(remove, level.Require<Button>(), levelText, arrows),
        });
    }

    private static MultiplayerLobbyEntryController Card(bool isLocal)
    {
        var parts = Parts(k_CardFace, out var face, out var heading);
        var backdrop = Block(Palette.Night, 6f)
            .Holding(Block(Colour.White, 6f).Giving(out Image colour), Picture().Filling(4f).Giving(out Image picture));
        // Hidden at first; LobbyFigure.Show turns it on once the lobby is locked and the character
        // has pictures.
        var figure = new LobbyFigure(backdrop.Hidden(), colour, picture);
        var button = QuietButton(isLocal ? Terms.LobbyChoose : Terms.LobbyRowAddAI).Sized(k_CardFace, 52f).At(Anchor.Bottom, 0f, -12f);
        // From the top, the heading takes 12 to 42, the face 50 to 216 (50 + 166) and the subtitle
        // 220 to 256, where the spinner starts.
        var seat = Seat(parts, 190f, LobbyEntryView.CardHeight, Group(
            heading.Wide(k_CardFace).At(Anchor.Top, 0f, 12f),
            face.Holding(backdrop).At(Anchor.Top, 0f, 50f),
            parts.Subtitle.Widget.Sized(k_CardFace, 36f).At(Anchor.Top, 0f, 220f),
            parts.LoadingAnimatedSprite.At(Anchor.Top, 0f, 256f),
            button));
        if (isLocal)
        {
            face.Holding(parts.ReadyUpTick);
            return seat.Add(new MultiplayerLobbyEntryLocalPlayerControllerSteam(parts, figure)
            {
                SelectCharacterButton = button.Require<Button>(),
            });
        }

        var seatButton = SeatButton(face, button);
        face.Holding(parts.ReadyUpTick);
        // The waiting text has the button's place and height, and the picker overlaps the spinner,
        // so only one of each pair can be shown at a time.
        parts.BG.Holding(
            Text(Terms.LobbyWaitingShort, TextStyle.Body.In(Palette.Quiet)).High(52f).At(Anchor.Bottom, 0f, -12f).Giving(out Label waiting),
            Picker(out var level).Wide(k_CardFace).At(Anchor.Top, 0f, 260f));
        return seat.Add(new MultiplayerLobbyEntryNetworkAndAIControllerSteam(parts, seatButton, figure)
        {
            TopSection = heading,
            WaitingText = waiting,
            AiDropdown = level,
            AddAiButtonText = button.AllBelow<Label>(includeInactive: true).First(),
        });
    }

    /// <remarks>The caller adds the tick to the face, last, so that it lies on top.</remarks>
    private static LegacyRowParts Parts(float side, out Widget face, out Widget heading)
    {
        face = Group(
            Block(Palette.Night, 6f),
            Icon(Icons.Question, Palette.PanelLine, side / 2f).As(out var unassigned),
            Picture().Giving(out Image portrait)).Sized(side);
        heading = Row(
            Picture().Sized(30f).Giving(out Image profile),
            Text(TextStyle.Strong).Left().OneLine().Wide(1f).Growing().Giving(out Label name)).Gap(6f).High(30f);
        var subtitle = Text(TextStyle.Small).Require<Label>();
        return new(Group().OnPlate(), profile, name, subtitle, portrait, unassigned, LoadingView.Spinner(32f), LobbyEntryView.ReadyTick());
    }

    private static LobbySeatButton SeatButton(Widget face, Widget control)
    {
        var symbol = Icon(Icons.Plus, Palette.Brass, IsPortrait ? 36f : 64f);
        face.Holding(Block(Palette.Night, 6f).Holding(symbol).As(out var cover));
        return new(control.Require<Button>(), cover, symbol.Require<Image>());
    }

    /// <summary>
    /// The controller sits on the outer group, so switching BG off hides the row's contents but
    /// leaves the seat's size and controller in place.
    /// </summary>
    private static Widget Seat(LegacyRowParts parts, float width, float height, Widget contents) =>
        Group(parts.BG.Holding(contents)).Named("Seat").Sized(width, height);
}
