namespace Qor.Morvex.UI;

/// <summary>The message boxes of the main UI.</summary>
public static class MessageBoxView
{
    public static Widget Build() => Layer("MessageBoxes", Layers.Messages, Generic(), NoConnection()).With(new MessageBoxController());

    private static Widget Generic() => Box(DialogTitle().Giving(out Label title), Body().Giving(out Label body))
        .Named(MessageBoxNames.Generic)
        .With(new MessageBox(MessageBoxNames.Generic, body, title) { DefaultTitle = Terms.MessageTitle });

    // Its callers give a failure code as the title. That is for a bug report, so it stands in small print, under a heading in words.
    private static Widget NoConnection() => Box(
            DialogTitle().Tuned<Label>(heading => heading.ShowTerm(Terms.NoConnectionTitle)),
            Column(Body().Giving(out Label body), Text(TextStyle.Small.In(Palette.FadedInk)).Giving(out Label code)))
        .Named(MessageBoxNames.NoConnection)
        .With(new MessageBox(MessageBoxNames.NoConnection, body, code) { DefaultText = Terms.NoConnection });

    private static Widget Box(Widget heading, Widget message)
    {
        var ok = MainButton(Terms.MessageOk).AsDefault().Wide(200f).With(new MessageBoxButton(MessageBoxNames.OkButton)).PressedByBackKey();
        var focus = ok.Add(new FocusControl(FocusControl.FocusGroup.GenericPopup, ok.Require<Button>()));
        return Group(Shield(), Dialog(heading, message, Row(ok).Justified(Align.Centre))).Hidden()
            .With(new MessageBoxFocusRef { GenericBoxButton = focus });
    }
}
