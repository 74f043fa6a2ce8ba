namespace Qor.Morvex.UI;

/// <summary>Builds the card layer of the table: the set-up's piles and envelope, and the local hand.</summary>
public static class HandView
{
    /// <summary>Above the dice, so that the open hand covers them.</summary>
    public const int Order = Layers.Hud + 60;

    private const float Radius = 1500f;

    private static readonly CardFanOutSet s_OpenHand = new(Fan(5.5f, 1.1f, 124f), Fan(3.3f, 0.71f, 124f), Fan(4.4f, 0.94f, 124f));
    private static readonly CardFanOutSet s_DealingHand = new(Fan(4.2f, 0.92f, 100f), Fan(3.1f, 0.72f, 100f), Fan(3.7f, 0.84f, 108f));

    public static SceneObject Build()
    {
        var close = IconButton("Close hand", Icons.Down, size: 44f).At(Anchor.Bottom, 0f, IsPortrait ? -336f : -232f)
            .PressedByBackKey().Giving(out Button closer);
        // The veil lets clicks through: one beside the cards closes the hand and still does what it was aimed at.
        var veil = new Image { Shape = new Shape(Palette.Veil.WithAlpha(0.3f)) };
        var background = Group(TableArea.Build(close)).Named("HandBackground").With(veil).Hidden();
        var hand = new MainPlayerCardLocator
        {
            CardFanOutPoint = Point("FanOutPoint"),
            CardStartPoint = Point("StartPoint"),
            CardDropPoint = CardSetupView.DeckPoint(),
            Background = background,
            CloseButton = close,
        };
        closer.Clicked += hand.OnBackgroundPressed;

        return new SceneObject("Cards").Holding(
            CardSetupView.Build(out var setup),
            Layer("Hand", Order, background, TableArea.Build(hand.CardFanOutPoint, hand.CardStartPoint, hand.CardDropPoint).With(hand)))
            .With(new AudioSource(), setup, new CardViewController(hand, setup, s_OpenHand, s_DealingHand));
    }

    private static CardFanOutPositioning Fan(float angle, float scale, float height) => new(angle, Radius, scale, height - Radius);

    private static Widget Point(string name) => new Widget(name).Sized(0f);
}
