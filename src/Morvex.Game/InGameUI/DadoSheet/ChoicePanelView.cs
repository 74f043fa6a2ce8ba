/*
 * Builds the widgets of the choice panel and wires their clicks to a ChoicePanel component. That
 * component sits on the outer group, so switching its object on or off takes shield and keys
 * together. The group starts hidden and waits for ShowChoicePanel.
 */
namespace Qor.Morvex.UI;

/// <summary>Two rows of keys, marks above subscripts, over a shield that closes them and passes on the click that did.</summary>
public static class ChoicePanelView
{
    private static readonly DadoInfoType[] s_Marks =
        [DadoInfoType.Tick, DadoInfoType.Cross, DadoInfoType.ExclamationMark, DadoInfoType.QuestionMark];

    public static Widget Build(DadoSheetController sheet, out ChoicePanel choicePanel)
    {
        // The list is built at once because the keys are used twice; a lazy query would give the
        // component other buttons than the row shows.
        var markKeys = s_Marks.Select(mark =>
            PaperKey($"{mark}", Picture(DadoBox.IconOf(mark)).Sized(26f).Tuned<Image>(icon => icon.Colour = Palette.Pen))).ToList();
        var panel = Column().Named("Choices").Padded(8f).Wide(340f).Shadowed().OnPlate();
        // The local copy exists because a lambda cannot capture an out parameter.
        var choices = choicePanel = new ChoicePanel(sheet)
        {
            Panel = panel,
            TopRowButtons = [.. markKeys.Select(key => key.Require<Button>())],
        };
        // Zip pairs by position, so this order must match s_Marks. The mark keys get their
        // handlers only here, since the component needs the buttons before it can exist.
        Callback[] handlers =
            [choices.onTickSelected, choices.onCrossSelected, choices.onExclamationMarkSelected, choices.onQuestionMarkSelected];
        foreach (var (button, handler) in choices.TopRowButtons.Zip(handlers))
        {
            button.Clicked += handler;
        }

        var clear = PaperKey("Clear", Text(Terms.SheetClear, TextStyle.Strong.In(Palette.Ink).At(15f)), choices.onEmptySelected);
        var subscriptKeys = Enumerable.Range(1, DadoSheetCell.SubscriptCount).Select(digit =>
            PaperKey(
                $"{digit}",
                Text(TextStyle.Strong.In(Palette.Pen)).Tuned<Label>(label => label.Text = $"{digit}"),
                () => choices.onSubscriptSelected(digit)));
        panel.Holding(
            Row([.. markKeys, clear.Growing(2f)]).High(44f),
            Row([.. subscriptKeys, IconButton("CancelMark", Icons.Close, choices.HideIfShowing, 44f).PressedByBackKey()]).High(44f));
        var shield = Group().Named("Shield").Filling((-4000f, 0f, 0f, 0f)).With(new Button(choices.OnPressedBeside) { Focusable = false });
        return Group(shield, panel).Named("ChoicePanel").With(choices).Hidden();
    }

    private static Widget PaperKey(string name, Widget face, Callback? onClick = null) =>
        Group(face).Named(name).Growing().On(new Shape(Palette.Paper, 6f)).AsButton(onClick);
}
