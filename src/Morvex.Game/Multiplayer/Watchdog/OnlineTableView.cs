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
        var words = Text(Terms.Reconnecting, TextStyle.Name.At(24f));
        var plate = Column(words).Padded((24f, 10f)).Margin((12f, 0f)).OnPlate().At(Anchor.Centre)
            .With(new ConnectionNotice(watchdog, words.Require<Label>()));
        var reconnecting = Notice("Reconnecting", Layers.Banners, plate).Hidden();
        watchdog.OnDisconnected += () => reconnecting.Active = true;
        watchdog.OnReconnected += () => reconnecting.Active = false;
        watchdog.OnFailedToReconnect += () =>
        {
            reconnecting.Active = false;
            MainController.UI.FindUI<QueuedMessageBanner>()?.Show(Localiser.Translate(Outcome(watchdog)), QueuedMessageBanner.Location.Middle);
        };

        var hint = Plate(Terms.CouchHostHint, TextStyle.Name.At(18f)).At(Anchor.Bottom, 0f, -24f);
        return new SceneObject("OnlineTable").With(watchdog)
            .Holding(reconnecting, Notice("CouchHost", Layers.BoardLabels, hint).With(new LocalMultiplayerDisplay(hint)));
    }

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
