namespace Qor.Morvex.UI;

/// <summary>The message boxes of the main UI.</summary>
public static class MessageBoxView
{
    public static Widget Build() =>
        Layer("MessageBoxes", Layers.Messages, Box(MessageBoxNames.Generic, null), Box(MessageBoxNames.NoConnection, Terms.NoConnection))
            .With(new MessageBoxController());

    private static Widget Box(string name, string? defaultText)
    {
        var ok = MainButton(Terms.MessageOk).Wide(200f).With(new MessageBoxButton(MessageBoxNames.OkButton)).PressedByBackKey();
        var focus = ok.Add(new FocusControl(FocusControl.FocusGroup.GenericPopup, ok.Require<Button>()));
        var dialog = Dialog(
            DialogTitle().Giving(out Label title),
            Body().Giving(out Label body),
            Row(ok).Justified(Align.Centre));
        return Group(Shield(), dialog).Named(name).Hidden().With(new MessageBoxFocusRef { GenericBoxButton = focus })
            .With(new MessageBox(name, body, title) { DefaultTitle = Terms.MessageTitle, DefaultText = defaultText });
    }
}
