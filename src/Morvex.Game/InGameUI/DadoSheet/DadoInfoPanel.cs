namespace Qor.Morvex.UI;

/// <summary>One card's row: its name plate, its row mark and a cell for each column.</summary>
public sealed class DadoInfoPanel(MorvexCardMetaData card, bool isOddRow) : Component
{
    private const float HighlightTransparencyOddRow = 0.352f;
    private const float HighlightTransparencyEvenRow = 0.24f;

    public enum RowHighlightStyle
    {
        None,

        /// <summary>The card is part of the suggestion being answered.</summary>
        HighlightRow,

        /// <summary>The room is within reach.</summary>
        CircleName,
    }

    public int CardId => card.m_Id;

    public MorvexCardCategory Category => card.m_Type;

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
            field = value;
            var isRuledOut = value is AccusationMarkType.CrossedOut or AccusationMarkType.YouHave;
            MurderCircled.Enabled = value == AccusationMarkType.Circled;
            Shade.Enabled = isRuledOut;
            CardName.Colour = isRuledOut ? Palette.FadedInk : Palette.Ink;
            CardName.Show(() => isRuledOut ? $"<s>{Localiser.Translate(card.m_DadoSheetName)}</s>" : Localiser.Translate(card.m_DadoSheetName));
            SetYouHaveThisCard(value == AccusationMarkType.YouHave);
        }
    }

    public DadoBox GetDadoBox(int column) => Boxes[column];

    /// <param name="column">-1 for none.</param>
    public void HighlightPlayer(int column, Colour? alternativeColor)
    {
        foreach (var box in Boxes)
        {
            var colour = alternativeColor?.WithAlpha(0.1f) ?? Palette.Brass.WithAlpha(HighlightTransparencyOddRow);
            box.SetHighlightColour(box.PlayerColumnIndex == column ? colour : Colour.Clear);
        }
    }

    public void HighlightPanel(RowHighlightStyle style, Colour? alternativeColor)
    {
        RowHighlight.Enabled = style == RowHighlightStyle.HighlightRow;
        RowHighlight.Colour = (alternativeColor ?? Palette.Brass).WithAlpha(isOddRow ? HighlightTransparencyOddRow : HighlightTransparencyEvenRow);
        RoomHighlight.Enabled = style == RowHighlightStyle.CircleName;
    }

    protected override void OnCreate()
    {
        AccusationMark = AccusationMarkType.None;
        HighlightPanel(RowHighlightStyle.None, null);
        OnLocalize();
        Localiser.Changed += OnLocalize;
    }

    protected override void OnDestroy() => Localiser.Changed -= OnLocalize;

    private void SetYouHaveThisCard(bool isSet)
    {
        YouHaveThisCardStrike.Active = isSet;
        foreach (var box in Boxes)
        {
            box.Object.Active = !isSet;
        }
    }

    private void OnLocalize()
    {
        if (int.TryParse(Localiser.Translate(Terms.SheetNameFontSize), out var size))
        {
            CardName.Size = size;
        }
    }
}
