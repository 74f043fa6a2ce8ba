namespace Qor.Morvex.UI;

/// <summary>The badges on a player's portrait, all hidden at first: on turn, can answer, cannot answer, and a hint card in play.</summary>
public sealed class PortraitMarks
{
    private readonly Widget m_Yes;
    private readonly Widget m_No;

    public PortraitMarks(float size)
    {
        Question = Badge("QuestionMark", Icons.Question, Palette.Brass, Anchor.TopRight);
        Hint = Badge("HintIcon", Icons.Friends, Palette.Mint, Anchor.TopLeft);
        m_Yes = Badge("RespondYes", Icons.Tick, Palette.Yes, Anchor.BottomRight);
        m_No = Badge("RespondNo", Icons.Close, Palette.No, Anchor.BottomRight);
        Root = Group(Question, Hint, m_Yes, m_No).Named("Marks").Filling(-4f);

        Widget Badge(string name, Sprite icon, Colour colour, Vector2 corner) => Group(Icon(icon, Palette.Ink, size * 0.7f)).Named(name)
            .Sized(size).At(corner).With(new Image { Shape = new Shape(colour, size, Stroke: Palette.Night, StrokeWidth: 1.5f) })
            .PoppingIn().Hidden();
    }

    public Widget Root { get; }

    public Widget Question { get; }

    public Widget Hint { get; }

    /// <param name="canHelp">Null takes the answer away.</param>
    public void ShowAnswer(bool? canHelp) => (m_Yes.Active, m_No.Active) = (canHelp == true, canHelp == false);
}
