namespace Qor.Morvex.UI;

/// <summary>What the front end's screens have in common.</summary>
public static class MenuPieces
{
    /// <summary>A board's poster. Its subject is on the right, so a portrait screen shows that side, fading out above and below.</summary>
    public static Widget Backdrop(out Image poster)
    {
        var picture = Picture(Sprite.Named("Boards/SaltmarshHouse/Menu"), PictureFit.Cover).Giving(out poster);
        if (IsPortrait)
        {
            picture.Sized(800f, 450f).Overflowing().At(Anchor.Right, 0f, 10f)
                .Holding(Picture(Sprite.Named("Menu/ShadePortrait"), PictureFit.Stretch).Filling(-2f));
        }

        return Block(Palette.Night).Named("Backdrop").Holding(picture);
    }

    /// <summary>The top 88 units of a screen: a back button and a title.</summary>
    public static Widget Header(Widget title, Callback onBack) => Header(title, IconButton("Back", Icons.Back, onBack));

    /// <param name="backButtons">They share the corner, so only one may be active at a time.</param>
    public static Widget Header(Widget title, params IEnumerable<Widget> backButtons) =>
        Group(backButtons.Select(button => button.At(Anchor.Left, IsPortrait ? 16f : 32f).PressedByBackKey()))
            .Holding(title.OneLine().Filling((IsPortrait ? 76f : 96f, 0f)))
            .Named("Header").Spanning(Anchor.TopLeft, Anchor.TopRight).High(88f);

    /// <summary>The door in the corner of a screen that has no other way back.</summary>
    public static Widget ExitButton(Callback onExit)
    {
        var door = IconButton("Exit", Icons.Door, onExit).PressedByBackKey();
        return IsPortrait ? door.At(Anchor.TopLeft, 16f, 28f) : door.At(Anchor.BottomRight, -24f, -24f);
    }

    /// <summary>A dialog over its shield, hidden until it is activated.</summary>
    public static Widget Popup(string name, Widget dialog) => Layer(name, Layers.Dialogs, Shield(), dialog).Hidden();

    /// <summary>Gives a dialog a cross in its corner.</summary>
    public static Widget Closable(this Widget dialog, Callback onClose) =>
        dialog.Holding(IconButton("Close", Icons.Close, onClose, 40f).Floating().At(Anchor.TopRight, -16f, 16f).PressedByBackKey());

    /// <summary>Buttons of equal width along the foot of a dialog.</summary>
    public static Widget Choices(params IEnumerable<Widget?> buttons) => Row(buttons.Select(button => button?.Wide(1f).Growing())).Gap(12f);

    /// <summary>A large button with an icon, a title and a line of explanation.</summary>
    public static Widget ModeButton(string titleTerm, string blurbTerm, Sprite icon, Callback? onClick = null, bool isMain = false)
    {
        var tint = isMain ? Palette.Ink : Palette.Brass;
        var texts = Column(
            Text(titleTerm, TextStyle.Strong.At(20f).In(isMain ? Palette.Ink : Palette.Light)).Left().OneLine(),
            Text(blurbTerm, TextStyle.Small.In(isMain ? Palette.Ink : Palette.Quiet)).Left().OneLine());
        var emblem = Icon(icon, tint, 40f).Overflowing();
        var face = Row(Group(emblem).Sized(40f), texts.Gap(2f).Justified(Align.Centre).Growing(), Icon(Icons.Forward, tint))
            .Named(titleTerm).Gap(16f).Padded((20f, 0f, 14f, 0f)).High(72f);
        return (isMain ? face.AsMainButton(onClick) : face.AsQuietButton(onClick))
            .With(new OnHoverEnlargeAndExpand(emblem, OnHoverEnlargeAnimCurveReferences.Pop(8f)) { SetAsLastSibling = false });
    }
}
