namespace Qor.Morvex.UI;

/// <summary>The choice of hint cards with its caption and its explanation: a switch on a phone, On and Off in landscape.</summary>
public static class HintSwitchView
{
    private const float CloseLines = 1.1f;

    public static Widget Build(HintCardEnableToggle.GameMode mode, out HintCardEnableToggle behaviour)
    {
        var tip = Column(Text(TextStyle.Small.In(Palette.Ink).At(15f)).Giving(out Label tipText)).Padded((14f, 10f)).Wide(300f).OnPaper()
            .Floating().Overflowing().At(Anchor.Top, 0f, -10f).AttachedBy(Anchor.Bottom).Hidden();
        tip.IgnoresPointer = true;

        // A solo game is scored, but never with hint cards.
        var explanation = mode == HintCardEnableToggle.GameMode.SinglePlayerGame ? Terms.HintCardsTipSolo : Terms.HintCardsTip;
        Toggle? offToggle = null;
        var on = IsPortrait ? Switch(out var toggle) : Segment(Terms.LobbyOptionOn, Palette.Yes, out toggle);
        var off = IsPortrait ? null : Segment(Terms.LobbyOptionOff, Palette.Quiet, out offToggle);
        behaviour = new HintCardEnableToggle(mode, toggle, offToggle);
        var caption = Text(Terms.HintCardsSwitch, TextStyle.Strong).Left().OneLine();

        // Under the caption, two lines of explanation keep off the box's border, as high as the button beside it, only set close, and
        // in landscape a little wider than it, beside On and Off, so that the longest explanations need no third line.
        var isExplained = mode == HintCardEnableToggle.GameMode.SinglePlayerGame;
        var heading = isExplained
            ? Column(
                    caption.Tuned<Label>(label => label.LineHeight = CloseLines),
                    Text(Terms.HintCardsUnscored, TextStyle.Small.At(12f)).Left()
                        .Tuned<Label>(label => (label.MinSize, label.LineHeight) = (10f, CloseLines)))
                .Gap(0f).Justified(Align.Centre)
            : caption;
        return Row(heading.Growing(), Explained(on)?.Named("HintCards"), Explained(off)?.Named("NoHintCards"), tip)
            .Gap(4f).Padded((16f, 0f, IsPortrait ? 16f : 10f, 0f)).Sized(isExplained && !IsPortrait ? 290f : 260f, 56f).OnPanel()
            .With(behaviour);

        Widget? Explained(Widget? control) => control?.With(new HintcardsFrontEndToolTips(explanation, tip, tipText));
    }

    private static Widget Segment(string term, Colour lit, out Toggle toggle)
    {
        var state = toggle = new Toggle { IsHalfOfPair = true };
        var face = new Image { Shape = new Shape(Colour.White, 6f) };
        var caption = Text(term, TextStyle.Strong.At(15f)).OneLine().Giving(out Label label);
        state.Updated += () => (face.Colour, label.Colour) = state.Value ? (lit, Palette.Ink) : (Palette.Night, Palette.Quiet);
        return Group(caption).Sized(46f, 36f).With(face).AsControl(state);
    }
}
