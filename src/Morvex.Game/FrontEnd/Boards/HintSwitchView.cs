namespace Qor.Morvex.UI;

/// <summary>The hint-card switch with its caption and its explanation.</summary>
public static class HintSwitchView
{
    public static Widget Build(HintCardEnableToggle.GameMode mode, out HintCardEnableToggle behaviour)
    {
        var tip = Column(Text(TextStyle.Small.In(Palette.Ink).At(15f)).Giving(out Label tipText)).Padded((14f, 10f)).Wide(300f).OnPaper()
            .Floating().Overflowing().At(Anchor.Top, 0f, -10f).AttachedBy(Anchor.Bottom).Hidden();
        tip.IgnoresPointer = true;
        var control = Switch(out var toggle).Named("HintCards").With(new HintcardsFrontEndToolTips(Terms.HintCardsTip, tip, tipText));
        behaviour = new HintCardEnableToggle(mode, toggle);
        return Row(Text(Terms.HintCardsSwitch, TextStyle.Strong).Left().OneLine().Growing(), control, tip)
            .Padded((20f, 0f)).Sized(260f, 56f).OnPanel().With(behaviour);
    }
}
