namespace Qor.Morvex.Theme;

/// <summary>A playing card: paper, a picture in a brass-lined window, and a name; or, turned over, the card back.</summary>
public sealed class CardFace : UIComponent
{
    /// <summary>Height over width.</summary>
    public const float Aspect = 1.45f;

    private const float LargeWidth = 150f;

    // Between the picture's lower edge and the name: letters taller than capitals, as Japanese ones are, must not reach the picture.
    private const float NameTop = 4f;

    private readonly Widget m_Back = BuildBack().Named("Back").Hidden();
    private readonly Widget m_Front;

    private CardFace(float width)
    {
        var margin = width / 20f;
        var caption = MathF.Max(width * 0.27f, 30f);
        var window = Picture(fit: PictureFit.Cover).Filling((margin, margin, margin, caption)).Giving(out Image art)
            .With(new Image
            {
                Shape = new Shape(Colour.Clear, margin, CutCorners: true, Palette.Brass.WithAlpha(0.7f), 1f),
                Inset = margin / 2f,
            });
        // On a card shown large, a long name keeps as clear of the edge as the picture's line does and a little more; in a hand, where
        // every unit counts, it keeps the margin.
        var side = width >= LargeWidth ? 2f * margin : margin;
        var name = Text(TextStyle.Name.In(Palette.Ink).At(MathF.Max(16f, width / 7.5f))).Spanning(Anchor.BottomLeft, Anchor.BottomRight)
            .High(caption - NameTop).Margin((side, 1.5f)).Giving(out Label label);

        // The name keeps off the edges, which its neighbours in a hand overlap, however small a long word must become for that.
        (label.LineHeight, label.MinSize) = (1f, 10f);
        (Art, Name, m_Front) = (art, label, Group(window, name).Named("Front"));
    }

    public Image Art { get; }

    public Image Back => m_Back.Require<Image>();

    public Label Name { get; }

    public bool IsFaceUp
    {
        get => m_Front.Active;
        set => (m_Front.Active, m_Back.Active) = (value, !value);
    }

    public static Widget Build(float width, out CardFace face)
    {
        face = new CardFace(width);
        return Group(face.m_Front, face.m_Back).Named("Card").Sized(width, width * Aspect)
            .Shadowed(width / 24f).With(new Image { Shape = new Shape(Palette.Paper, width / 16f) }, face);
    }

    public static Widget BuildBack() => Picture(fit: PictureFit.Stretch).With(new LocalisedPicture(Terms.CardBack));

    public void Show(Sprite? art, string nameTerm)
    {
        Art.Sprite = art;
        Name.ShowTerm(nameTerm);
    }
}
