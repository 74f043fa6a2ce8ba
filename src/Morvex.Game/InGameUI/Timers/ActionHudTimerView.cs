/*
 * Builds the widgets that show a step's countdown: a bar for the local player, a small badge for
 * an opponent and a bar with a portrait for the sheet. Each attaches an ActionHudTimer that is
 * given a delegate to look up its player id, and each starts hidden. The two bars also pass the
 * timer their fill image; the badge has no bar to fill.
 */
using static Qor.Morvex.UI.ActionHudTimer;

namespace Qor.Morvex.UI;

/// <summary>The three looks of a countdown.</summary>
public static class ActionHudTimerView
{
    /// <summary>Under the turn banner, in front of whichever screen the player is dawdling on.</summary>
    public static Widget ForLocalPlayer()
    {
        var face = Bar(Icon(Icons.Timer, Palette.Light), out var fill).Wide(320f).At(Anchor.Top, 0f, IsPortrait ? 208f : 106f);
        return Layer("ActionTimer", Layers.Sheet - 10, TableArea.Build(face))
            .With(new ActionHudTimer(HudType.MainHud, () => MainController.GameSettings.GetLocalPlayerId(), face, fill)).Hidden();
    }

    /// <summary>A badge for a corner of an opponent's portrait.</summary>
    public static Widget ForOpponent(Func<int> playerId)
    {
        var face = Group(Icon(Icons.Timer, Palette.Ink, 18f)).Named("EmoteTimer").With(new Image { Shape = new Shape(Palette.Brass, 12f) });
        return Group(face).Sized(24f).With(new ActionHudTimer(HudType.SecondaryHud, playerId, face)).Hidden();
    }

    public static Widget ForSheet()
    {
        var portrait = Row(Picture().Sized(28f).Giving(out Image image), Text(TextStyle.Strong.At(15f)).Giving(out Label name))
            .Aligned(Align.Centre).With(new DadoSheetTimer(image, name));
        var face = Bar(portrait, out var fill).Wide(300f).At(Anchor.Bottom, 0f, -12f);
        // The id is the fixed M_DADOSHEETINDEX, not a player's, so ActionTimer can find this
        // countdown apart from the local player's own.
        var timer = new ActionHudTimer(HudType.DadoSheet, () => ActionTimer.M_DADOSHEETINDEX, face, fill) { DadoSheetPortrait = portrait };
        return Group(face).Named("SheetTimer").With(timer).Hidden();
    }

    private static Widget Bar(Widget badge, out Image fill) =>
        Row(badge, ProgressBar(out fill).High(12f).Growing()).Gap(12f).Aligned(Align.Centre).Padded((14f, 8f)).OnPlate();
}
