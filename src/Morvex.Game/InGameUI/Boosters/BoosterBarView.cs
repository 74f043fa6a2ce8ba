/*
 * Builds the widgets of the hint cards and ties them to the components that run them. Build makes
 * the shared locators, veils, banner and tooltip, hands them to a BoosterHUDController, and passes
 * that to an OnlineController with the containers for the cards' rows. The layer comes back as the
 * result, while the bar and the glow go out to the caller, who has to place them. CardButton and
 * Description make the row and the explanation for one card. Presses leave the veils as events, so
 * the veils know nothing of the card in play.
 */
namespace Qor.Morvex.UI;

/// <summary>Builds the bar of hint cards, and the layer on which a card is played.</summary>
public static class BoosterBarView
{
    /// <summary>
    /// The banner's size also decides where a card rests on it, through the top locator in Build.
    /// </summary>
    private const float BannerWidth = 508f;
    private const float BannerHeight = 64f;

    /// <param name="bar">For the local player's HUD to show under its tab.</param>
    /// <param name="glow">For the tab's button: lit online while a card can be played.</param>
    public static Widget Build(out Widget bar, out Widget glow)
    {
        // It rings the whole button, apart from the row that sets out the button's arrow and name.
        glow = new Widget("Glow").Floating().Filling().Hidden()
            .With(new Image { Shape = new Shape(Colour.Clear, 8f, Stroke: Palette.Mint, StrokeWidth: 4f, Softness: 4f), Inset = -2f });
        var bannerTop = TableArea.BelowTopBar + 16f;
        var close = IconButton("Put the card back", Icons.Close, size: 40f).PressedByBackKey();
        var banner = Row(Text(TextStyle.Body).Growing().Giving(out Label instructions), close).Padded((76f, 0f, 12f, 0f))
            .Sized(BannerWidth, BannerHeight).At(Anchor.Top, 0f, bannerTop).OnPlate().PoppingIn()
            .With(new InSight(InSight.HintCardBanner)).Hidden();
        var tip = Group(Text(TextStyle.Strong.At(14f).In(Palette.Ink)).Filling(6f).Giving(out Label tipText))
            .With(new Image { Shape = new Shape(Palette.Paper, 6f) }).Hidden();
        var centre = Group().Sized(0f).At(Anchor.Centre, 0f, -10f);
        // The card's resting place is 44 from the banner's left edge: 44 - 508 / 2 = -210 from the
        // middle. A card shrunk to 0.3 of its width of 190 is 57 wide and reaches from about 15 to
        // 73, inside the 76 that the banner's padding keeps free of text.
        var top = Group().Sized(0f).At(Anchor.Top, 44f - (BannerWidth / 2f), bannerTop + (BannerHeight / 2f));
        top.LocalEuler = Vector3.UnitZ * -8f;
        var descriptions = Group().Sized(0f).At(Anchor.Centre, 0f, 172f);
        var hud = new BoosterHUDController
        {
            BoosterCentreLocator = centre.Add(new CardLocator()),
            TopPanelLocator = top.Add(new CardLocator()),
            ClickConfirmationArea = ConfirmingVeil(out var cardToConfirm),
            CardToConfirm = cardToConfirm,

            // It leaves the opponents within reach.
            PeekClickShield = Veil("Cancel the card", GameEvents.BoosterCardShieldClicked, -10)
                .Filling((0f, TableArea.BelowTopBar - 4f, 0f, 0f)),
            Glow = glow,
            Banner = new BoosterBannerUI(banner, instructions, close),
            Tooltip = new BoosterTooltipUI(tip, tipText),
            Descriptions = descriptions.Add(new BoosterDescriptionPanelController()),
        };
        var cards = new OnlineController(hud)
        {
            BoosterInfoBar = Group().High(20f),
            BoosterContainer = Column().Gap(6f),
            PermanentBoosterContainer = Column(),
        };
        var permanent = Column(cards.PermanentBoosterContainer, WarningSwitch(hud)).Gap(6f).With(new PermanentBoostersContainerActivator());
        bar = Column(cards.BoosterInfoBar, cards.BoosterContainer, permanent).Named("HintBar").Gap(6f).Padded(10f).Wide(320f).OnPlate()
            .At(Anchor.TopLeft, 16f, TableArea.BelowTopBar + 42f);
        // Attaching the components here is what gives them their frames and start-up calls, such
        // as the one in which BoosterHUDController adds its listeners.
        return Layer("HintCardsInPlay", Layers.Banners + 10)
            .Holding(hud.PeekClickShield, hud.ClickConfirmationArea, banner, descriptions, centre, top, tip)
            .With(hud, hud.Banner, hud.Tooltip, cards);
    }

    internal static Widget CardButton(Booster booster, BoosterHUDController hud, out BoosterUI behaviour)
    {
        var card = booster.GetMetadata;
        var used = Group(Text(Terms.HintCardPlayed, TextStyle.Strong.At(14f)).OneLine()).Named("UsedImage").Sized(60f, 22f)
            .With(new Image { Shape = new Shape(Palette.Night) }).Hidden();
        var picture = Picture(card.Picture).Sized(60f).Giving(out Image image).Holding(used);
        var words = Column(
            Text(card.NameTerm, TextStyle.Name.At(19f)).Left().OneLine().High(24f), Text(card.m_Description, TextStyle.Small).Left());
        var point = TipPoint();
        var row = Row(picture, words.Gap(0f).Growing(), point).Named(card.m_Title).Padded(6f).High(76f).AsQuietButton()
            .Giving(out Button button);
        // The locator is made on the picture, so a card in play leaves from this row's picture and
        // flies back to it.
        behaviour = new BoosterUI(booster, hud)
        {
            Button = button,
            BoosterImage = image,
            UsedImage = used,
            TooltipPoint = point,
            BoosterMenuLocator = CardLocator.Create("Home", picture),
        };
        return row;
    }

    /// <summary>
    /// The name has to be the card's title, because BoosterDescriptionPanelController finds the
    /// booster by it; a panel with an unknown name would stay hidden.
    /// </summary>
    internal static Widget Description(BoosterMetadata card) => Group(Text(card.m_Description, TextStyle.Body).Filling((16f, 4f)))
        .Named(card.m_Title).Sized(420f, 52f).With(new Image { Shape = new Shape(Palette.Dusk, 8f) }, new InSight(InSight.HintCardBanner))
        .PoppingIn().Hidden();

    private static Widget TipPoint()
    {
        var tail = new Widget("Tail").Sized(12f).At(Anchor.Left, -5f, 0f).With(new Image { Shape = new Shape(Palette.Paper, 2f) });
        tail.LocalEuler = Vector3.UnitZ * 45f;
        // The inset of 74 clears the row's padding of 6 and the picture of 60, leaving a gap of 8.
        // It floats, so it takes no room from the words.
        return Group(tail).Named("TipPoint").Filling((74f, 4f, 4f, 4f)).Floating().PoppingIn().Hidden();
    }

    private static Widget WarningSwitch(BoosterHUDController hud)
    {
        var control = Switch(out var toggle).Named("Warnings");
        // Set before the handler is attached, so that showing the stored choice doesn't save it
        // again and send an event. Any value but 1 shows as off.
        toggle.Value = MainController.Preferences.HintCardWarning == 1;
        toggle.Changed += BoosterHUDController.WarningBoosterToggle;
        toggle.Unfocused += () => hud.OnBoosterWarningDeSelect(BoosterIds.Warning);
        return Row(Text(Terms.WarningCardSwitch, TextStyle.Small).Right().OneLine().Growing(), control).High(32f);
    }

    private static Widget Veil(string name, string eventName, int priority) => new Widget(name).On(new Shape(Palette.Veil.WithAlpha(0.5f)))
        .With(new Button(() => MainController.EventManager.SendEvent(eventName, false)) { FocusPriority = priority }).Hidden();

    // A click anywhere on the veil goes on, but the keys' ring belongs round the card in the centre, which the banner says to press: a
    // ring round the whole screen is out of sight, and leaves the words that say what the next press will do to fall on the hand.
    private static Widget ConfirmingVeil(out Button card)
    {
        var veil = Veil("Confirm the card", GameEvents.BoosterCardCentreClicked, priority: 20);
        veil.Require<Button>().Focusable = false;
        card = new Button(() => MainController.EventManager.SendEvent(GameEvents.BoosterCardCentreClicked, false)) { FocusPriority = 20 };
        // Size and offset repeat those of the card at the centre locator in Build, so change them
        // together or the ring will miss the card.
        return veil.Holding(new Widget("TheCard").Sized(BoosterCard.Width, BoosterCard.Width * CardFace.Aspect).At(Anchor.Centre, 0f, -10f)
            .With(card, new InSight(InSight.ShownCard)));
    }
}
