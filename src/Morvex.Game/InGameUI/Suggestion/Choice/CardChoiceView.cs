/*
 * Lays out the three category cards between a heading and a confirm button, and swaps that panel
 * for the list of one category. A press on a card only tells the screen, which decides what
 * follows; OpenList and CloseList do the swap, so that one panel shows at a time. The list is
 * built hidden, so the main panel comes first.
 */
namespace Qor.Morvex.UI;

/// <summary>What suggesting and accusing share: the three category cards on the apron, and the list that each of them opens.</summary>
public sealed class CardChoiceView
{
    private const float CardWidth = 120f;
    private const float SideWidth = 208f;

    /// <param name="heading">Stands to the left of the cards.</param>
    /// <param name="confirm">Stands to their right; the main panel shows and hides it.</param>
    public CardChoiceView(ICardChooser screen, Widget heading, Widget confirm)
    {
        // Sets the order from left to right. The screen is told the category's own value, not its
        // position here.
        MorvexCardCategory[] readingOrder = [MorvexCardCategory.Character, MorvexCardCategory.Weapon, MorvexCardCategory.Room];
        var buttons = Array.ConvertAll(readingOrder, category => CategoryButton(screen, category));
        Cards = new SelectSuggestionCardsUI(buttons);
        MainPanel = new SelectSuggestMainPanel(confirm.PoppingIn());
        // Each button's Nudge sits on the column that holds both card and caption, so this puts
        // the two in the row together.
        var strip = Row(buttons.Select(button => button.Nudge.Object)).Named("CardButtons").Gap(12f).With(Cards);
        // Portrait stacks heading, cards and confirm button; landscape puts the heading and the
        // button on either side of the cards.
        var main = IsPortrait
            ? Apron.Area(heading.Wide(420f).At(Anchor.Top, 0f, 44f), strip.At(Anchor.Top, 0f, 124f),
                confirm.Wide(300f).At(Anchor.Bottom, 0f, -14f))
            : Apron.Area(
                heading.Wide(SideWidth).At(Anchor.Left, 24f, 12f), strip.At(Anchor.Bottom, 0f, -14f), confirm.Wide(SideWidth)
                    .At(Anchor.Right, -24f, 12f));
        // An out argument cannot be a property, so the list passes through a local.
        Root = Group(Apron.Build(), TableArea.Build(main).Named("MainPanel").With(MainPanel), CardListPanel.Build(screen, out var list));
        List = list;
    }

    public Widget Root { get; }

    public SelectSuggestionCardsUI Cards { get; }

    public SelectSuggestMainPanel MainPanel { get; }

    public CardListPanel List { get; }

    /// <summary>
    /// The chosen card is marked in the list; null marks none.
    /// </summary>
    public void OpenList(MorvexCardCategory category, MorvexCardMetaData? chosen)
    {
        MainPanel.Object.Active = false;
        List.Open(category, chosen);
    }

    public void CloseList() => (List.Object.Active, MainPanel.Object.Active) = (false, true);

    private static SelectSuggestionCardsUI.CardButton CategoryButton(ICardChooser screen, MorvexCardCategory category)
    {
        // The name goes into the object names, giving btn_Suspect and SuspectAnchor, while the
        // other categories use their enum names.
        var name = category == MorvexCardCategory.Character ? "Suspect" : category.ToString();
        var button = new Button(() => screen.OnMainButtonPressed((int)category));
        var face = Group(CardToSelectUI.Build(CardWidth, out var card)).Named($"btn_{name}").Sized(CardWidth, CardWidth * CardFace.Aspect)
            .With(button, new ButtonSpriteInteractionFeedback(() => screen.ButtonCanBeAnimated((int)category)));
        // Moves the face alone, so the caption below stays still. The card rises 16, lands at 0.34
        // seconds, bounces 6 and is at rest at 0.6.
        var nudge = new Animator()
            .State("Still", new Clip(0f).Set(face, Channel.Y, 0f))
            .State("Hop", new Clip(0.6f).Track(face, Channel.Y, (0f, 0f), (0.18f, -16f, Ease.Out), (0.34f, 0f, Ease.In),
                (0.46f, -6f, Ease.Out), (0.6f, 0f, Ease.In)))
            .Go("Still", "Hop", When.Trigger(SelectSuggestionCardsUI.Notify))
            .Go("Hop", "Still", When.Finished);
        Column(face, Text(Terms.CategoryName(category), TextStyle.Small).OneLine()).Named($"{name}Anchor").Wide(CardWidth).With(nudge);
        return new(category, button, card, nudge);
    }
}
