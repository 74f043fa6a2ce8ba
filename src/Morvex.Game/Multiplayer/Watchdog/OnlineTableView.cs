using Morvex.Networking;

namespace Qor.Morvex.Multiplayer;

/// <summary>What an online game adds to the table: the watchdog with its notices, and the couch host's word to the room.</summary>
public static class OnlineTableView
{
    public static SceneObject? Build()
    {
        if (!MainController.GameSettings.IsOnlineMultiplayerGame || MainController.RelayManager is not { } relay)
        {
            return null;
        }

        var watchdog = new InGameConnectionController(relay);
        var words = Text(Terms.Reconnecting, TextStyle.Name.At(IsPortrait ? 21f : 20f));
        var notice = new ConnectionNotice(watchdog, words.Require<Label>());
        var reconnecting = Notice("Reconnecting", Layers.Banners, ClearOfTheCard(Column(words).Padded((20f, 10f)).OnPlate())
            .With(new InSight(InSight.ConnectionNotice))).With(notice).Hidden();
        watchdog.OnDisconnected += notice.Follow;
        watchdog.OnReconnected += notice.Hide;
        watchdog.OnFailedToReconnect += () => notice.Tell(Outcome(watchdog));

        var hint = Plate(Terms.CouchHostHint, TextStyle.Name.At(18f)).At(Anchor.Bottom, 0f, -24f);
        return new SceneObject("OnlineTable").With(watchdog)
            .Holding(reconnecting, Notice("CouchHost", Layers.BoardLabels, hint).With(new LocalMultiplayerDisplay(hint)));
    }

    // Beside a shown card rather than over it, and clear of the notes and hint cards on the right: in the top left corner, or on a
    // phone under the card, in the place of the line that asks for notes, which waits on the table as well.
    private static Widget ClearOfTheCard(Widget plate) => IsPortrait
        ? plate.Wide(500f).At(Anchor.Centre, 0f, 60f)
        : plate.Wide(300f).At(Anchor.TopLeft, 16f, TableArea.BelowTopBar + 24f);

    private static string Outcome(InGameConnectionController watchdog) => watchdog switch
    {
        { WasLeftBehind: true } => Terms.LeftBehind,
        { HasReachedServer: true } => Terms.PlayingOnAlone,
        _ => Terms.TableUnreachable,
    };

    private static Widget Plate(string term, TextStyle style) => Column(Text(term, style)).Padded((24f, 10f)).Margin((12f, 0f)).OnPlate();

    private static Widget Notice(string name, int order, Widget plate)
    {
        var layer = Layer(name, order, TableArea.Build(plate));
        layer.IgnoresPointer = true;
        return layer;
    }
}
