/*
 * Lays out the player's plate and hands its labels and portrait to TopBarUI, which fills them when
 * it is enabled and when the name changes.
 */
namespace Qor.Morvex.UI;

/// <summary>Who is playing and how far they have come, in the corner of the main menu.</summary>
public static class PlayerPlateView
{
    public static Widget Build()
    {
        // Built first, because the plate's button needs enterName to open it.
        var popup = PopupViews.EnterName(out var enterName);
        var name = Text(TextStyle.Strong.At(17f)).Left().OneLine().Growing().Giving(out Label playerName);
        var level = Text(TextStyle.Strong.At(14f).In(Palette.Brass)).OneLine().Giving(out Label levelText);
        var progress = PlayerLevelBar.Build(countsUp: false, Palette.Quiet);
        progress.GetBelow<Label>()?.Alignment = Anchor.Left;
        var details = Column(Row(name, Icon(Icons.Edit, Palette.Quiet, 14f), level).Gap(8f), progress).Gap(5f).Justified(Align.Centre);
        var plate = Row(Medallion(60f, out var portrait, out _), details.Growing())
            .Named("EditName").Gap(12f).Padded((10f, 0f, 16f, 0f)).Sized(340f, 80f).OnPlate().AsButton(enterName.Show)
            .With(new TopBarUI(playerName, levelText, portrait));
        // The popup sits beside the plate, not inside it, so it is not bound to the plate's 340 by
        // 80 units.
        return Group(plate.At(Anchor.TopRight, IsPortrait ? -16f : -24f, IsPortrait ? 12f : 24f), popup);
    }
}
