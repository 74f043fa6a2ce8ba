/*
 * Shows the state of one card across its row and spreads it to the cells. SetupPanel prepares the
 * row, after which the AccusationMark setter is the single place that redraws name, circle, shade
 * and cells for a new mark. Highlights of the row, the room and the active player are switched
 * separately and do not alter the mark. Clicks on the name go to the sheet controller, which
 * decides the next mark.
 */
namespace Qor.Morvex.UI;

/// <summary>One card's row: its name plate, its row mark and a cell for each column.</summary>
public sealed class DadoInfoPanel(DadoSheetController sheet, MorvexCardCategory category) : Component
{
    /// <summary>
    /// Odd rows get the stronger tint, and this value also serves the player's column on all rows.
    /// </summary>
    private const float HighlightTransparencyOddRow = 0.352f;
    private const float HighlightTransparencyEvenRow = 0.24f;

    private string m_CardNameLocTerm = "";
    private bool m_IsOddRow;
    private CardNameStyle m_NameStyle;

    public enum CardNameStyle
    {
        BaseColor,
        HighlightedColor,
        RoomHighlightColor,
    }

    public enum RowHighlightStyle
    {
        None,

        /// <summary>The card is part of the suggestion being answered.</summary>
        HighlightRow,

        /// <summary>The room is within reach.</summary>
        CircleName,
    }

    public int CardId { get; private set; }

    public MorvexCardCategory Category => category;

    public required IReadOnlyList<DadoBox> Boxes { get; init; }

    public required Button NamePlate { get; init; }

    public required Label CardName { get; init; }

    public required Image MurderCircled { get; init; }

    public required Image Shade { get; init; }

    public required Image RowHighlight { get; init; }

    public required Image RoomHighlight { get; init; }

    public required Widget YouHaveThisCardStrike { get; init; }

    public AccusationMarkType AccusationMark
    {
        get;
        set
        {
            // The field is stored first because IsRuledOut, used by the lines below, reads it.
            field = value;
            MurderCircled.Enabled = value == AccusationMarkType.Circled;
            Shade.Enabled = IsRuledOut;
            // Repeats the current style, since the plain name colour depends on whether the card
            // is ruled out.
            HighlightName(m_NameStyle);
            CardName.Show(() => IsRuledOut ? $"<s>{Localiser.Translate(m_CardNameLocTerm)}</s>" : Localiser.Translate(m_CardNameLocTerm));
            SetYouHaveThisCard(value == AccusationMarkType.YouHave);
        }
    }

    /// <summary>The colour of the active player's column, unless the sheet uses the player's own.</summary>
    public static Colour PlayerHighlightColour => Palette.Brass.WithAlpha(HighlightTransparencyOddRow);

    private bool IsRuledOut => AccusationMark is AccusationMarkType.CrossedOut or AccusationMarkType.YouHave;

    public void SetupPanel(string cardNameLocTerm, int cardId, bool isOddRow)
    {
        (m_CardNameLocTerm, CardId, m_IsOddRow) = (cardNameLocTerm, cardId, isOddRow);
        // The name term must be stored before this, as the setter draws the name from it. Setting
        // None also brings back cells that an earlier YouHave had hidden.
        AccusationMark = AccusationMarkType.None;
        HighlightPanel(RowHighlightStyle.None, null);
        foreach (var (column, box) in Boxes.Index())
        {
            box.SetupDadoBox(cardId, column);
            box.SetHighlightColour(PlayerHighlightColour);
        }
    }

    public DadoBox GetDadoBox(int column) => Boxes[column];

    public void OnToggleCircledSelected() => sheet.OnToggleCircledSelected(CardId);

    public void SetPlayerHighlightColour(int column, Colour colour) => Boxes[column].SetHighlightColour(colour);

    public void HighlightPlayer(int column) => Boxes[column].ShowHighlight(true);

    public void ClearPlayerHighlights()
    {
        foreach (var box in Boxes)
        {
            box.ShowHighlight(false);
        }
    }

    public void HighlightName(CardNameStyle style)
    {
        // Kept so that the AccusationMark setter can apply it again. Both highlight styles outrank
        // the faded ink of a ruled-out card.
        m_NameStyle = style;
        CardName.Colour = style switch
        {
            CardNameStyle.HighlightedColor => Palette.DarkBrass,
            CardNameStyle.RoomHighlightColor => Palette.Pen,
            _ => IsRuledOut ? Palette.FadedInk : Palette.Ink,
        };
    }

    public void HighlightPanel(RowHighlightStyle style, Colour? alternativeColor)
    {
        RowHighlight.Enabled = style == RowHighlightStyle.HighlightRow;
        // A null colour means brass. The given colour's own alpha is replaced by that of the row,
        // 0.352 or 0.24.
        RowHighlight.Colour = (alternativeColor ?? Palette.Brass).WithAlpha(
            m_IsOddRow ? HighlightTransparencyOddRow : HighlightTransparencyEvenRow);
        RoomHighlight.Enabled = style == RowHighlightStyle.CircleName;
    }

    protected override void OnCreate()
    {
        // Called once by hand because the event only reports later changes. OnDestroy must
        // unsubscribe, or the event would go on calling a destroyed row.
        OnLocalize();
        Localiser.Changed += OnLocalize;
    }

    protected override void OnDestroy() => Localiser.Changed -= OnLocalize;

    /// <summary>
    /// The text for an own card and the cells share the same space, so just one of them is active
    /// at a time.
    /// </summary>
    private void SetYouHaveThisCard(bool isSet)
    {
        YouHaveThisCardStrike.Active = isSet;
        foreach (var box in Boxes)
        {
            if (isSet)
            {
                box.SetupAsInactiveDadoBox();
            }
            else
            {
                box.Object.Active = true;
            }
        }
    }

    private void OnLocalize()
    {
        // The translators' text holds the font size, so "20" sets 20; text that is no whole number
        // leaves the size as it was.
        if (int.TryParse(Localiser.Translate(Terms.SheetNameFontSize), out var size))
        {
            CardName.Size = size;
        }
    }
}
