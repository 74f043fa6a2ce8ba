/*
 * Offers the cards of a category as a grid of buttons, with a note under those the player already
 * knows something about. Build makes the ribbon and the Back button once, and Open replaces the
 * grid each time. A press sends the screen an index into Cards, so Cards and the grid must always
 * come from the same call. Hand and sheet are read while the grid is built, so later changes show
 * at the next Open.
 */
namespace Qor.Morvex.UI;

/// <summary>The cards of one category to pick from, each over what the player's own hand and sheet say of it.</summary>
public sealed class CardListPanel(ICardChooser screen, Label header, Button back) : UIComponent
{
    private const float NoteHeight = 30f;
    /// <summary>
    /// The most cards that get the wider size in landscape.
    /// </summary>
    private const int ShortList = 6;

    private Widget? m_Grid;

    /// <summary>In the order of their buttons.</summary>
    public IReadOnlyList<MorvexCardMetaData> Cards { get; private set; } = [];

    public static Widget Build(ICardChooser screen, out CardListPanel list)
    {
        var ribbon = Group(Text(TextStyle.Title.In(Palette.Ink)).OneLine().Filling((20f, 0f)).Giving(out Label header))
            .Sized(IsPortrait ? 360f : 520f, 64f).At(Anchor.Top, 0f, -34f).OnPaper();
        var back = IsPortrait
            ? IconButton("Back", Icons.Back, screen.OnSubPanelCloseButtonPressed).At(Anchor.TopLeft, 20f, -26f)
            : QuietButton(Terms.CardListBack, screen.OnSubPanelCloseButtonPressed, Icons.Back).Wide(160f).At(Anchor.Top, -364f, -26f);
        list = new CardListPanel(screen, header, back.Require<Button>());
        return Apron.Area(ribbon, back).Named("SubPanel").With(list).Hidden();
    }

    /// <summary>Whether a list of cards is open, whose Back the back key presses before it withdraws the whole choice.</summary>
    public static bool IsAnyOpen() => Stage.FindAll<CardListPanel>().Exists(list => list.Widget.IsShowing);

    public void Open(MorvexCardCategory category, MorvexCardMetaData? chosen)
    {
        // The same term goes to the UI database and to the ribbon, which keeps the two in
        // agreement.
        var headerTerm = Terms.ChooseA(category);
        MainController.UI.Database.SetString(UIKeys.ChooseAnItemHeader, headerTerm);
        header.ShowTerm(headerTerm);
        Cards = CardController.Current.GetCards(category);

        // Portrait cards are 98 wide. In landscape, up to six cards are 124 wide and longer lists
        // 116, as they all share one row.
        var width = IsPortrait ? 98f : Cards.Count > ShortList ? 116f : 124f;
        // Portrait uses two rows and rounds up: nine cards make five columns, the second row
        // holding four. More than three columns also narrows the gap from 14 to 8.
        var columns = IsPortrait ? (Cards.Count + 1) / 2 : Cards.Count;
        // The extra height leaves room for the note below the face.
        var cell = new Vector2(width, (width * CardFace.Aspect) + NoteHeight);
        // Removes the last grid at once, so its buttons, whose indexes belong to the old Cards,
        // are gone before the new ones arrive. The first call has none to remove.
        m_Grid?.DestroyNow();
        m_Grid = Grid(cell, columns, Cards.Select((card, index) => Entry(card, index, width, card == chosen)))
            .Gap(IsPortrait && columns > 3 ? 8f : 14f).At(Anchor.Centre, 0f, 20f).PoppingIn();
        Object.AddChild(m_Grid);
        Object.Active = true;
    }

    // Ahead of the shortcuts, or the same press would withdraw an accusation.
    protected override void OnFrame()
    {
        // Without a click point the press is not consumed and stays available to others.
        if (Controls.WasPressed(Shortcuts.Back) && back.ClickPoint() is not null)
        {
            Controls.Consume(Shortcuts.Back);
            back.Activate();
        }
    }

    private static string? NoteOn(int cardId)
    {
        var game = GameController.Current;
        // The hand comes first: a card that is both held and ticked on the sheet is noted as held.
        // With no sheet, only the hand counts.
        return game.GameData.IsCardInPlayersHand(MainController.GameSettings.GetLocalPlayerId(), cardId) ? Terms.CardInYourHand
            : game.dadoSheetController?.isAnyColumnTicked(cardId) == true ? Terms.CardRuledOut
            : null;
    }

    private static Widget Outline(Colour colour) =>
        Group().Filling(-5f).With(new Image { Shape = new Shape(Colour.Clear, 11f, Stroke: colour, StrokeWidth: 2.5f) });

    private Widget Entry(MorvexCardMetaData card, int index, float width, bool isChosen)
    {
        var button = CardFace.Build(width, out var face).Named(card.m_DebugName).At(Anchor.Top)
            .AsButton(() => screen.OnSubPanelButtonPressed(index));
        CardToSelectUI.Paint(face, card);
        // Drawn apart from the chosen mark below, so a card can carry both outlines.
        if (GameController.Current.dadoSheetController?.IsCardCircled(card.m_Id) == true)
        {
            button.Holding(Outline(Palette.No).Named("Circle"));
        }

        if (isChosen)
        {
            var tick = Group(Icon(Icons.Tick, Palette.Ink, 18f)).Sized(26f).At(Anchor.TopRight, 12f, -12f);
            button.Holding(Outline(Palette.Brass), tick.With(new Image { Shape = new Shape(Palette.Brass, 13f) }));
        }

        // Ranks the chosen card above the others when focus is given.
        button.Require<Button>().FocusPriority = isChosen ? 2 : 1;
        // Being chosen hides what the hand or sheet would say, as there is one line for the note.
        var note = (isChosen ? Terms.CardChosen : NoteOn(card.m_Id)) is { } term
            ? Text(term, TextStyle.Small.In(isChosen ? Palette.Brass : Palette.Quiet)).OneLine().Sized(width + 8f, 22f).At(Anchor.Bottom)
            : null;
        // The note may be null. The cell keeps its height all the same, so the faces stay level
        // along a row.
        return Group(button, note);
    }
}
