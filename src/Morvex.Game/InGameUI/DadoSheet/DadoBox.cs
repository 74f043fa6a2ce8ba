namespace Qor.Morvex.UI;

/// <summary>One cell. A mark that the game wrote glows until the player has had the sheet open to see it.</summary>
public sealed class DadoBox(int cardId, int column) : Component
{
    private const float GlowLostPerSecond = 0.5f;

    private static readonly Colour s_PrintedTick = Colour.Hex(0x1E7A52);
    private static readonly Colour s_PrintedCross = Colour.Hex(0xB5483C);

    public int CardId => cardId;

    public int PlayerColumnIndex => column;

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

    public void SetBoxContent(DadoInfoType mark, bool autoAdded)
    {
        IsAIMark = autoAdded && mark is DadoInfoType.Tick or DadoInfoType.Cross;
        Mark.Sprite = IconOf(mark);
        Mark.Colour = !IsAIMark ? Palette.Pen : mark == DadoInfoType.Tick ? s_PrintedTick : s_PrintedCross;
        Glow.Colour = Glow.Colour.WithAlpha(IsAIMark ? 1f : 0f);
    }

    public void SetSubscripts(bool[] isSet)
    {
        SubscriptText.Text = string.Concat(isSet.Index().Where(each => each.Item).Select(each => each.Index + 1));
        Mark.Widget.At(SubscriptText.Text.Length > 0 ? Anchor.Left : Anchor.Centre);
    }

    public void SetBoxHighlight(bool on) => Highlight.Enabled = on;

    public void SetHighlightColour(Colour colour) => PlayerHighlight.Colour = colour;

    // The cells are switched off while the sheet is closed, so the glow waits for the player.
    protected override void OnFrame() => Glow.Colour = Glow.Colour.WithAlpha(MathF.Max(Glow.Colour.A - (Clock.Delta * GlowLostPerSecond), 0f));
}
