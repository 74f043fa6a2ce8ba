namespace Qor.Morvex.UI;

/// <summary>A hint card in play. It can turn over to show a playing card.</summary>
public sealed class BoosterCard
{
    public const float Width = 190f;

    // The animator's parameters.
    public const string IsMoveToTop = "isMoveToTop";
    public const string IsCancelled = "isCancelled";
    public const string IsConsumed = "isConsumed";
    public const string IsTurnedOver = "isPeekConsumed";
    public const string IsPeekConfirmed = "isPeekConfirmed";

    private const string PeekIdle = "BoosterCardPeekIdle";
    private const float SmallScale = 0.3f;

    private readonly Animator m_Animator;
    private readonly CardFace m_Face;
    private MorvexCardMetaData? m_PeekCard;

    public BoosterCard(BoosterMetadata metadata, SceneObject parent)
    {
        var card = CardFace.Build(Width, out m_Face);
        var rays = Picture(Sprite.Named("HintCards/Burst")).Sized(Width * 2.8f);
        m_Face.Show(metadata.Picture, metadata.NameTerm);
        m_Animator = Animate(card, rays);
        Root = Group(rays, card).Named("BoosterCard").Sized(0f).With(Follower, m_Animator);
        parent.AddChild(Root);
    }

    public Widget Root { get; }
    public BoosterCardLocatorFollower Follower { get; } = new();
    public bool IsShowingResult => m_Animator.IsIn(PeekIdle);

    /// <summary>Chooses the face that the card shows once it has turned over.</summary>
    public void SetPeekCard(int cardId) => m_PeekCard = GameController.Current.cardController.GetMetaDataForId(cardId);

    public void Play(string flag, CardLocator target, float seconds, CardLocator? start = null)
    {
        m_Animator.SetBool(flag, true);
        Follower.Fly(start, target, seconds);
    }

    private void TurnOver()
    {
        if (m_PeekCard is not { } card)
        {
            return;
        }

        m_Face.Show(CustomTools.LoadAsset<Sprite>(card.m_LargeViewPath), card.m_CardDisplayName);
        m_Face.Name.Colour = card.m_LabelColour.WithAlpha(1f);

        // A translation may ask for its own size, on a scale where 400 is the usual one.
        if (Localiser.TryTranslate($"{card.m_CardDisplayName}/3DFontSize", out var text) && int.TryParse(text, out var size) && size > 0)
        {
            m_Face.Name.Size *= size / 400f;
        }
    }

    private Animator Animate(Widget card, Widget rays)
    {
        var flip = Resize(0.9f, SmallScale, 1f).At(0.65f, TurnOver)
            .Track(card, Channel.ScaleX, (0f, SmallScale), (0.4f, 1f), (0.65f, 0f, Ease.In), (0.9f, 1f, Ease.Out));
        var spent = new Clip(6f).Track(card, Channel.Scale, (0f, 0.8f), (0.3f, 1.1f, Ease.Out), (0.6f, 1f), (5.4f, 1f), (6f, 1.3f, Ease.In))
            .Track(card, Channel.Alpha, (5.4f, 1f), (6f, 0f))
            .Track(rays, Channel.Alpha, (0f, 0f), (0.4f, 1f), (5.2f, 1f), (5.8f, 0f))
            .Track(degrees => rays.LocalEuler = Vector3.UnitZ * degrees, (0f, 0f), (6f, 90f));
        return new Animator()
            .State("Out", Resize(0.9f, SmallScale, 1f).Set(rays, Channel.Alpha, 0f))
            .State("Top", Resize(0.6f, 1f, SmallScale))
            .State("Back", Resize(0.28f, 0.6f, SmallScale))
            .State("Spent", spent)
            .State("Flip", flip)
            .State(PeekIdle, new Clip(0f))
            .State("Home", Resize(0.9f, 1f, 0.05f))
            .GoFromAnywhere("Back", When.True(IsCancelled))
            .GoFromAnywhere("Spent", When.True(IsConsumed))
            .Go("Out", "Flip", When.True(IsTurnedOver)).Go("Out", "Top", When.True(IsMoveToTop)).Go("Top", "Flip", When.True(IsTurnedOver))
            .Go("Flip", PeekIdle, When.Finished).Go(PeekIdle, "Home", When.True(IsPeekConfirmed));

        Clip Resize(float seconds, float from, float to) =>
            new Clip(seconds).Track(card, Channel.Scale, (0f, from), (seconds * 0.6f, to, Ease.Out));
    }
}
