/*
 * Draws one cell and keeps its display state, while the lasting data stays with the sheet
 * controller. The controller calls SetBoxContent and the subscript methods after a change, and a
 * click goes back to it through OnBoxClicked. OnFrame then fades the glow of the game's marks.
 */
namespace Qor.Morvex.UI;

/// <summary>One cell. A mark that the game wrote glows until the player has had the sheet open to see it.</summary>
public sealed class DadoBox(DadoSheetController sheet) : Component
{
    /// <summary>
    /// Alpha falls from 1 to 0 in two seconds of open sheet.
    /// </summary>
    private const float GlowLostPerSecond = 0.5f;

    private static readonly Colour s_PrintedTick = Colour.Hex(0x1E7A52);
    private static readonly Colour s_PrintedCross = Colour.Hex(0xB5483C);

    /// <summary>
    /// Index 0 stands for digit 1, so callers that count from 1 must subtract one.
    /// </summary>
    private readonly bool[] m_Subscripts = new bool[DadoSheetCell.SubscriptCount];

    /// <summary>
    /// A game's mark goes from ReadyToFadeIn through FadingIn to On; a player's mark starts at On,
    /// and an empty cell is Off.
    /// </summary>
    public enum DadoMarkState
    {
        Off,
        ReadyToFadeIn,
        FadingIn,
        On,
    }

    public int CardId { get; private set; }

    public int PlayerColumnIndex { get; private set; }

    public DadoMarkState MarkState { get; private set; }

    /// <summary>Whether it holds a mark of the game's, which the player cannot change.</summary>
    public bool IsAIMark { get; private set; }

    public required Button Button { get; init; }

    public required Image Mark { get; init; }

    public required Image Glow { get; init; }

    public required Label SubscriptText { get; init; }

    public required Image Highlight { get; init; }

    public required Image PlayerHighlight { get; init; }

    public static Sprite? IconOf(DadoInfoType mark) => mark switch
    {
        DadoInfoType.Tick => Icons.Tick,
        DadoInfoType.Cross => Icons.Close,
        DadoInfoType.ExclamationMark => Icons.Exclamation,
        DadoInfoType.QuestionMark => Icons.Question,
        _ => null,
    };

    public void SetupDadoBox(int cardId, int column)
    {
        (CardId, PlayerColumnIndex) = (cardId, column);
        SetBoxHighlight(false);
        ShowHighlight(false);
        ClearBoxImages();
        ClearSubscripts();
    }

    /// <summary>
    /// Only hides the cell; its mark and subscripts are kept.
    /// </summary>
    public void SetupAsInactiveDadoBox()
    {
        ShowHighlight(false);
        Object.Active = false;
    }

    /// <summary>
    /// Leaves the subscripts alone, since they are cleared separately.
    /// </summary>
    public void ClearBoxImages() => (Mark.Sprite, Glow.Enabled, IsAIMark, MarkState) = (null, false, false, DadoMarkState.Off);

    public void SetBoxContent(DadoInfoType mark, bool autoAdded)
    {
        ClearBoxImages();
        // Empty has no icon, so the cell stays as ClearBoxImages left it.
        if (IconOf(mark) is not { } icon)
        {
            return;
        }

        // The pattern covers both marks, so this reads as autoAdded and (Tick or Cross). A
        // player's tick is therefore drawn in pen colour, without glow, and stays editable.
        IsAIMark = autoAdded && mark is DadoInfoType.Tick or DadoInfoType.Cross;
        MarkState = IsAIMark ? DadoMarkState.ReadyToFadeIn : DadoMarkState.On;
        (Mark.Sprite, Mark.Colour) = (icon, !IsAIMark ? Palette.Pen : mark == DadoInfoType.Tick ? s_PrintedTick : s_PrintedCross);
        (Glow.Enabled, Glow.Colour) = (IsAIMark, Glow.Colour.WithAlpha(1f));
    }

    /// <summary>Flips a subscript, from 1 to 5, and answers whether it now shows.</summary>
    public bool SubscriptSelected(int subscript)
    {
        SetSubscriptState(subscript - 1, !m_Subscripts[subscript - 1]);
        return m_Subscripts[subscript - 1];
    }

    /// <param name="index">From 0 to 4.</param>
    public void SetSubscriptState(int index, bool state)
    {
        m_Subscripts[index] = state;
        DrawSubscripts();
    }

    public void ClearSubscripts()
    {
        Array.Clear(m_Subscripts);
        DrawSubscripts();
    }

    public void SetBoxHighlight(bool on) => Highlight.Enabled = on;

    /// <summary>
    /// Turning off works whatever the setting; turning on has no effect while the sheet's highlight
    /// is not in use.
    /// </summary>
    public void ShowHighlight(bool on) => PlayerHighlight.Enabled = on && DadoSheetController.IsUsingDadoSheetHighlight;

    public void SetHighlightColour(Colour colour) => PlayerHighlight.Colour = colour;

    public void OnBoxClicked() => sheet.OnDadoBoxPressed(this);

    protected override void OnFrame()
    {
        // Both fading states need the sheet open, so closing it halfway pauses the fade. A frame
        // of 0.02 seconds takes 0.01 off the alpha.
        if (MarkState is DadoMarkState.ReadyToFadeIn or DadoMarkState.FadingIn && sheet.DadoSheetState == DadoSheetState.Open)
        {
            Glow.Colour = Glow.Colour.WithAlpha(MathF.Max(Glow.Colour.A - (Clock.Delta * GlowLostPerSecond), 0f));
            Glow.Enabled = Glow.Colour.A > 0f;
            MarkState = Glow.Enabled ? DadoMarkState.FadingIn : DadoMarkState.On;
        }
    }

    private void DrawSubscripts()
    {
        // Digits 1 and 3 give "13". The mark moves left to make room and returns to the centre
        // when no digit is set.
        SubscriptText.Text = string.Concat(m_Subscripts.Index().Where(each => each.Item).Select(each => each.Index + 1));
        Mark.Widget.At(SubscriptText.Text.Length > 0 ? Anchor.Left : Anchor.Centre);
    }
}
