/*
 * Assembles the widgets of a row and hands their parts to a DadoInfoPanel, with a DadoBox for each
 * cell. Build creates the parts, then the component, then calls SetupPanel, and only then wires
 * the name plate and lays out the tree. Later changes go through the returned row.
 */
namespace Qor.Morvex.UI;

/// <summary>One card's row of the sheet.</summary>
public static class DadoRowView
{
    private static readonly Colour s_Ruling = Palette.DarkBrass.WithAlpha(0.3f);

    public static float Height => IsPortrait ? 35f : 25.9f;

    /// <summary>
    /// Shared evenly by the cells, as the row has no gap: five columns give 60 each in portrait and
    /// 43.2 in landscape.
    /// </summary>
    public static float CellsWidth => IsPortrait ? 300f : 216f;

    public static Widget Build(DadoSheetController sheet, MorvexCardMetaData card, int columns, bool isOddRow, out DadoInfoPanel row)
    {
        var circle = Ring(Palette.Pen);
        // The fainter ring and the line across the name belong to the hover component, so the
        // row's own mark never switches them.
        var previewCircle = Ring(Palette.Pen.WithAlpha(0.35f));
        var room = new Image { Shape = new Shape(Palette.Mint, 12f), Inset = new Insets(0f, 1f, 0f, 0f) };
        var shade = new Image { Shape = new Shape(Palette.AgedPaper) };
        var highlight = new Image { Shape = new Shape(Colour.White) };
        var namePlate = new Button { FocusPriority = -1 };
        // A little above the middle of the row and smaller in landscape, so that neither tall letters nor tails touch its edges.
        var name = Text(IsPortrait ? TextStyle.Name : TextStyle.Name.At(18f)).Left().OneLine().Filling((8f, 0f, 4f, 1f))
            .Giving(out Label label);
        var previewLine = Block(Palette.Pen.WithAlpha(0.5f)).High(2f).Margin((6f, 0f)).Giving(out Image line);
        var own = Text(Terms.SheetYourCard, TextStyle.Small.In(Palette.FadedInk)).Growing();
        // Made into a list because the cells are read twice, for Boxes and for the layout; a lazy
        // query would build two sets, and the marks would go to cells that are not shown.
        var boxes = Enumerable.Range(0, columns).Select(_ => Cell(sheet)).ToList();
        row = new DadoInfoPanel(sheet, card.m_Type)
        {
            Boxes = [.. boxes.Select(box => box.Require<DadoBox>())],
            NamePlate = namePlate,
            CardName = label,
            MurderCircled = circle,
            Shade = shade,
            RowHighlight = highlight,
            RoomHighlight = room,
            YouHaveThisCardStrike = own,
        };
        // Needs all the parts above, since it switches the circle, shade, highlights and own-card
        // text to their starting state.
        row.SetupPanel(card.m_DadoSheetName, card.m_Id, isOddRow);
        namePlate.Clicked += row.OnToggleCircledSelected;
        return Row(
                Group(name, previewLine).Named("NamePlate").Growing().With(room, circle, previewCircle, namePlate),
                Row([own, .. boxes]).Gap(0f).Wide(CellsWidth),
                Rule(s_Ruling).At(Anchor.Bottom).Floating())
            .Gap(0f).High(Height).With(shade, highlight, row, new DadoSheetSuspectOnHover(row, previewCircle, line));
    }

    /// <summary>
    /// The fill is clear so that the name stays readable inside the ring.
    /// </summary>
    private static Image Ring(Colour colour) => new() { Shape = new Shape(Colour.Clear, 12f, Stroke: colour, StrokeWidth: 2f), Inset = 1f };

    private static Widget Cell(DadoSheetController sheet)
    {
        var mark = Picture().Sized(IsPortrait ? 24f : 19f).Giving(out Image markImage);
        // Leaves 16 units free on the side where the mark stands once there are subscripts. The
        // digits stay on one line and may go down to size 7.
        var subscripts = Text(TextStyle.Strong.In(Palette.Pen).At(14f)).Right().Filling((16f, 0f, 2f, 0f)).Giving(out Label digits);
        (digits.MinSize, digits.Wraps) = (7f, false);
        // Glow and PlayerHighlight are not switched off here; SetupDadoBox does that, so a cell
        // must be set up before it is shown.
        var box = new DadoBox(sheet)
        {
            Button = new Button { FocusPriority = -1 },
            Mark = markImage,
            SubscriptText = digits,
            PlayerHighlight = new Image { Shape = new Shape(Colour.White) },
            Glow = new Image { Shape = new Shape(Colour.White, 6f), Colour = Palette.Brass, Inset = 2f },
            Highlight = new Image { Shape = new Shape(Colour.White, 3f, Stroke: Palette.Panel, StrokeWidth: 2f), Enabled = false },
        };
        box.Button.Clicked += box.OnBoxClicked;
        return Group(Block(s_Ruling).Wide(1f).At(Anchor.Left), mark, subscripts).Named("Cell").Growing()
            .With(box.PlayerHighlight, box.Glow, box.Highlight, box).AsControl(box.Button);
    }
}
