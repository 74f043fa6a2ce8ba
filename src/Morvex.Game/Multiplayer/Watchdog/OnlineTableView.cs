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
        var reconnecting = Notice("Reconnecting", Layers.Banners, Plate(Terms.Reconnecting, TextStyle.Name.At(24f)).At(Anchor.Centre)
            .With(new InSight(InSight.ConnectionNotice), new BannerPlace()))
            .Hidden();
        watchdog.OnDisconnected += () => reconnecting.Active = true;
        watchdog.OnReconnected += () => reconnecting.Active = false;
        watchdog.OnFailedToReconnect += () =>
        {
            reconnecting.Active = false;
            MainController.UI.FindUI<QueuedMessageBanner>()?.Show(
                Localiser.Translate(watchdog.WasLeftBehind ? Terms.LeftBehind : Terms.PlayingOnAlone), QueuedMessageBanner.Location.Middle);
        };

        var hint = Plate(Terms.CouchHostHint, TextStyle.Name.At(18f)).At(Anchor.Bottom, 0f, -24f);
        return new SceneObject("OnlineTable").With(watchdog)
            .Holding(reconnecting, Notice("CouchHost", Layers.BoardLabels, hint).With(new LocalMultiplayerDisplay(hint)));
    }

    private static Widget Plate(string term, TextStyle style) => Column(Text(term, style)).Padded((24f, 10f)).Margin((12f, 0f)).OnPlate();

    private static Widget Notice(string name, int order, Widget plate)
    {
        var layer = Layer(name, order, TableArea.Build(plate));
        layer.IgnoresPointer = true;
        return layer;
    }
}
