/*
 * Builds the sheet's button and an animator that picks its look from three flags. Callers change
 * only the flags, by the names below; the controller, for one, sets IsPulsing while others
 * exchange a card.
 */
namespace Qor.Morvex.UI;

/// <summary>The button that opens the sheet, with its badge of new facts.</summary>
public static class DadoSheetButtonView
{
    public const string IsOpenFully = "isOpenFully";
    public const string IsPulsing = "isPulsing";
    public const string IsButtonVisible = "isButtonVisible";

    public static Widget Build(Callback onClick, out Animator animator, out NewInfoIndicator newInfo)
    {
        var badge = Group(Text(TextStyle.Strong.At(14f)).Giving(out Label count)).Sized(26f).At(Anchor.TopRight, 8f, -10f).Floating()
            .On(new Shape(Palette.No.Shaded(0.85f), 13f)).With(newInfo = new NewInfoIndicator(count)).Hidden();
        var button = QuietButton(Terms.Notes, onClick, Icons.Notes).Named("Notes").Tuned<Button>(each => each.FocusPriority = -1)
            .Holding(badge);
        // Sets the scale as well as the alpha, or a button leaving the pulse midway would stay
        // enlarged.
        var shown = new Clip(0f).Set(button, Channel.Alpha, 1f).Set(button, Channel.Scale, 1f);
        // Grows to 1.08 at 0.45 seconds and is back at 1 by 0.9, so the loop has no jump.
        var pulse = new Clip(0.9f, loops: true).Set(button, Channel.Alpha, 1f)
            .Track(button, Channel.Scale, (0f, 1f), (0.45f, 1.08f), (0.9f, 1f));
        // The conditions exclude one another: invisible beats all else, and open beats pulsing.
        // IsPortrait is read once, during Build, to decide whether the open sheet hides the
        // button.
        animator = new Animator { UsesUnscaledTime = true }
            .State("Hidden", new Clip(0f).Set(button, Channel.Alpha, 0f)).State("Shown", shown).State("Pulsing", pulse)
            .State("Open", new Clip(0f).Set(button, Channel.Alpha, IsPortrait ? 0f : 1f).Set(button, Channel.Scale, 1f))
            .GoFromAnywhere("Hidden", When.False(IsButtonVisible))
            .GoFromAnywhere("Open", When.True(IsButtonVisible), When.True(IsOpenFully))
            .GoFromAnywhere("Pulsing", When.True(IsButtonVisible), When.False(IsOpenFully), When.True(IsPulsing))
            .GoFromAnywhere("Shown", When.True(IsButtonVisible), When.False(IsOpenFully), When.False(IsPulsing));
        return button.Wide(152f).PressedBy(Shortcuts.Notes).With(animator, new DadoSheetButtonPlace());
    }
}
