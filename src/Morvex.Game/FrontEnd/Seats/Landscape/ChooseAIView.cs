/*
 * Builds the widgets of the landscape opponent screen and attaches the controllers that run them.
 * SeatRow makes a row together with its SingleplayerLobbyEntryController, and Build gathers those
 * controllers in the same order for ChooseAIControllerSteam. That order has to hold, because the
 * controller uses a row's index as the position in the seat list.
 */
namespace Qor.Morvex.UI;

/// <summary>The landscape opponent screen: the seats, the hint-card switch and Start, beside the roster.</summary>
public static class ChooseAIView
{
    public static Widget Build(MainMenuController menu, FrontEndController frontEnd, FrontEndCharacterContainer roster)
    {
        // ToList is needed because the rows are read twice, once for the column and once for their
        // controllers. A lazy query would run SeatRow again and hand the controller rows that are
        // not on the screen.
        var rows = Enumerable.Range(0, ChooseAIControllerBase.MaxSeats).Select(SeatRow).ToList();
        var hints = HintSwitchView.Build(HintCardEnableToggle.GameMode.SinglePlayerGame, out var hintToggle).Wide(380f);
        var side = Column([.. rows, hints.Margin((0f, 10f, 0f, 0f)), SeatScreens.StartButton(out var start, out var startText)]);
        var title = Text(TextStyle.Title.At(36f)).Giving(out Label titleText);
        var header = MenuPieces.Header(
            title,
            IconButton("Back", Icons.Back).Giving(out Button back),
            IconButton("KeepSeat", Icons.Close).Giving(out Button keepSeat).Hidden());
        // Screen runs before the initialiser that follows it, so shelves is already assigned when
        // the controller receives it.
        return RosterView.Screen(header, side, out var shelves).Named("ChooseOpponents").With(new ChooseAIControllerSteam
        {
            FrontEnd = frontEnd,
            MainMenu = menu,
            Characters = roster,
            OKButton = start,
            StartText = startText,
            Title = titleText,
            AiSelectBackButton = back,
            RosterSelectBackButton = keepSeat,
            Shelves = shelves,
            Hints = hintToggle,
            Rows = [.. rows.Select(row => row.Require<SingleplayerLobbyEntryController>())],
        });
    }

    private static Widget SeatRow(int position)
    {
        // The first row belongs to the person. It carries a label in place of the difficulty
        // picker and the remove button, so both are null there and code that uses a row's
        // controller has to allow for that.
        var isOwn = position == 0;
        // Starts as null because the own row skips the call to Picker that would assign it.
        Dropdown? difficulty = null;
        var picker = isOwn ? null : Picker(out difficulty).Named($"Difficulty {position}").Wide(122f);
        var remove = isOwn ? null : IconButton($"Remove {position}", Icons.Close, size: 34f);
        var you = isOwn ? Text(Terms.SeatYou, TextStyle.Strong.In(Palette.Brass)).Margin((0f, 0f, 14f, 0f)) : null;
        var names = Column(
            Text(TextStyle.Name).Left().OneLine().Giving(out Label name),
            Text(TextStyle.Small).Left().OneLine().Tuned<Label>(label => label.MinSize = 11f).Giving(out Label caption));
        var occupant = Row(
            Block(Colour.White, 2f).Sized(5f, 52f).Giving(out Image band),
            Medallion(56f, out var portrait, out _),
            names.Gap(0f).Justified(Align.Centre).Growing(),
            picker,
            remove,
            you).Padded((8f, 0f)).Filling().With(new Image { Shape = new Shape(Palette.Panel, 7f), Inset = 1f });
        var add = Row(Icon(Icons.Plus, Palette.Brass, 22f), Text(Terms.AddOpponent, TextStyle.Body.In(Palette.Quiet)));
        var mark = Group()
            .With(new Image { Shape = new Shape(Palette.Brass.WithAlpha(0.14f), 8f, Stroke: Palette.Brass, StrokeWidth: 2.5f) });
        var row = Group(occupant, add, mark.Hidden()).Named($"Seat {position}").High(70f).Growing().OnPanel().AsButton()
            .Giving(out Button button);

        // The row's own controls lie inside it, where the focus would not look for a neighbour.
        button.Steering = step =>
        {
            // Only a step to the right on a row with a usable picker moves the focus inside and
            // returns true. On the first row difficulty is null, so the pattern fails and the
            // focus is set to the row's button.
            var leadsInside = step.X > 0f && difficulty is { IsUsable: true };
            Focus.Set(leadsInside ? difficulty : button);
            return leadsInside;
        };
        // The controller gets the very widgets built above, so it can switch between the occupant
        // and the add prompt without searching the tree.
        return row.With(new SingleplayerLobbyEntryController
        {
            Button = button,
            Occupant = occupant,
            Portrait = portrait,
            CharColorBG = band,
            CharacterName = name,
            Caption = caption,
            AddAIGo = add,
            ChangingMark = mark,
            RemoveAIButton = remove?.Require<Button>(),
            DropdownDifficulty = difficulty,
        });
    }
}
