/*
 * Puts a hint card's face, its burst of rays and its animation together under one root widget,
 * which it adds to the HUD. The animator sets scale, turning and fading, the follower carries the
 * card between locators, and a positioner keeps the rays at the centre. BoosterUI starts a stage
 * by calling Play for the look and Fly for the way, and reads IsOnTarget and IsShowingResult to
 * learn how far it has come. For a card that turns over, SetPeekCard has to be called before the
 * animation reaches the turn, or the new face isn't drawn then.
 */
namespace Qor.Morvex.UI;

/// <summary>A hint card in play. It can turn over to show a playing card.</summary>
public sealed class BoosterCard
{
    public const float Width = 190f;

    // The animator's parameters.
    public const string IsMoveToTop = "isMoveToTop";
    public const string IsCancelled = "isCancelled";
    public const string IsConsumed = "isConsumed";
    public const string IsMoveConsumed = "isMoveConsumed";
    public const string IsPeekConsumed = "isPeekConsumed";
    public const string IsRevealConsumed = "isRevealConsumed";
    public const string IsPeekConfirmed = "isPeekConfirmed";

    private const string PeekIdle = "BoosterCardPeekIdle";
    private const float SmallScale = 0.3f;

    private readonly Animator m_Animator;
    private readonly CardFace m_Face;
    private readonly BoosterCardLocatorFollower m_Follower = new() { FollowRotation = true };
    private readonly float m_UsualNameSize;
    private MorvexCardMetaData? m_PeekCard;
    private bool m_IsTurnedOver;

    public BoosterCard(BoosterMetadata metadata, BoosterHUDController hud)
    {
        var card = CardFace.Build(Width, out m_Face);
        var rays = Picture(Sprite.Named("HintCards/Burst")).Sized(Width * 2.8f);
        m_Face.Show(metadata.Picture, metadata.NameTerm);
        (m_Animator, m_UsualNameSize) = (Animate(card, rays), m_Face.Name.Size);
        // The follower sits on the card's own group and not on the root, so the rays stay at the
        // centre while the card flies.
        Root = Group(rays, Group(card).Sized(0f).With(m_Follower)).Named("BoosterCard").Sized(0f).With(m_Animator);
        rays.Add(new BoosterCardPositioner(hud.BoosterCentreLocator, Root));
        hud.Object.AddChild(Root);
    }

    public Widget Root { get; }
    public bool IsOnTarget => m_Follower.IsOnTarget;
    public bool IsShowingResult => m_Animator.IsIn(PeekIdle);

    /// <summary>Chooses the face that the card shows once it has turned over.</summary>
    public void SetPeekCard(int cardId) => m_PeekCard = GameController.Current.cardController.GetMetaDataForId(cardId);

    /// <summary>
    /// Nothing here sets a flag back to false, so it is still there when the animator reaches a
    /// state that waits for it.
    /// </summary>
    public void Play(string flag) => m_Animator.SetBool(flag, true);

    /// <param name="start">Null to leave from the target of the last flight.</param>
    public void Fly(CardLocator target, float seconds, CardLocator? start = null)
    {
        // Reads the old target before the next line replaces it. A first flight without a start
        // has no old target and begins at its own goal.
        m_Follower.StartLocator = start ?? m_Follower.TargetLocator ?? target;
        (m_Follower.TargetLocator, m_Follower.FollowTime) = (target, seconds);
    }

    public void RenderFace()
    {
        if (!m_IsTurnedOver || m_PeekCard is not { } card)
        {
            return;
        }

        m_Face.Show(CustomTools.LoadAsset<Sprite>(card.m_LargeViewPath), card.m_CardDisplayName);
        m_Face.Name.Colour = card.m_LabelColour.WithAlpha(1f);

        // A translation may ask for its own size, on a scale where 400 is the usual one.
        m_Face.Name.Size = m_UsualNameSize;
        if (Localiser.TryTranslate($"{card.m_CardDisplayName}/3DFontSize", out var text) && int.TryParse(text, out var size) && size > 0)
        {
            // A text of 300 gives three quarters of the usual size. The size was reset first, so
            // drawing again doesn't shrink it twice.
            m_Face.Name.Size *= size / 400f;
        }
    }

    private void TurnOver()
    {
        m_IsTurnedOver = true;
        RenderFace();
    }

    private Animator Animate(Widget card, Widget rays)
    {
        // The width is 0 at 0.65 seconds, when the card is edge on, so TurnOver swaps the face
        // unseen.
        var flip = Resize(0.9f, SmallScale, 1f).At(0.65f, TurnOver)
            .Track(card, Channel.ScaleX, (0f, SmallScale), (0.4f, 1f), (0.65f, 0f, Ease.In), (0.9f, 1f, Ease.Out));
        // Runs for 6 seconds, as long as BoosterUI lets a spent card linger, so the card has faded
        // out by the time it is removed.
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
            .Go("Out", "Flip", When.True(IsRevealConsumed)).Go("Out", "Spent", When.True(IsConsumed))
            .Go("Out", "Top", When.True(IsMoveToTop))
            .Go("Top", "Flip", When.True(IsPeekConsumed)).Go("Top", "Spent", When.True(IsMoveConsumed))
            .Go("Flip", PeekIdle, When.Finished).Go(PeekIdle, "Home", When.True(IsPeekConfirmed));

        Clip Resize(float seconds, float from, float to) =>
            new Clip(seconds).Track(card, Channel.Scale, (0f, from), (seconds * 0.6f, to, Ease.Out));
    }
}
