/*
 * Builds the widgets and animation clips for the opening of a game, and hands the animator to a
 * CardSetupViewController that steps through them. Each step is an animator state entered when the
 * controller sets its bool: Drop, Seal, Shuffle, then Deal. The clips share the piles, envelope
 * and veil, and each starts from the pose the one before leaves behind, so positions and end
 * values must be changed in step. During the deal the controller's progress value, not a timeline,
 * thins the deck.
 */
using static Qor.Morvex.UI.CardSetupViewController;

namespace Qor.Morvex.UI;

/// <summary>The opening of a game: three piles drop, give a card each to the envelope, and are shuffled into the deck.</summary>
public sealed class CardSetupView
{
    private const float PileSpacing = 150f;
    private const float PileY = -96f;
    private const float EnvelopeY = 130f;
    /// <summary>
    /// Counts the cards that stay in a pile. The top card lies above them, at depth 4, and goes to
    /// the envelope.
    /// </summary>
    private const int PileDepth = 4;

    private static readonly string[] s_Captions = [Terms.PileOfSuspects, Terms.PileOfWeapons, Terms.PileOfRooms];

    private readonly Widget m_Veil = Block(Palette.Veil);
    private readonly Widget m_Flap = Picture(Sprite.Named("Cards/CaseFlap")).Sized(240f, 100f).Pivoted(Anchor.Top).At(Anchor.Top);
    private readonly Widget m_Envelope;
    /// <summary>
    /// The indexes 0, 1 and 2 give centres at -150, 0 and 150, so the middle pile already stands
    /// where the deck will be.
    /// </summary>
    private readonly Pile[] m_Piles = [.. s_Captions.Select((caption, index) => new Pile(caption, (index - 1) * PileSpacing))];
    private readonly Animator m_Animator = new();

    private CardSetupView() => m_Envelope = Picture(Sprite.Named("Cards/CaseEnvelope")).Sized(240f, 160f).Holding(m_Flap);

    /// <summary>Marks where the shuffled deck lies, and dealt cards come from.</summary>
    public static Widget DeckPoint() => new Widget("DropPoint").Sized(0f).At(Anchor.Centre, 0f, PileY);

    public static Widget Build(out CardSetupViewController controller)
    {
        var view = new CardSetupView();
        controller = new CardSetupViewController(view.m_Animator);
        return view.Assemble();
    }

    private Widget Assemble()
    {
        // The state names shared with the controller must match, because it asks the animator by
        // name whether a clip has finished before it cues the next.
        m_Animator.State("Waiting", new Clip(0f).Set(m_Veil, Channel.Alpha, 0f))
            .State(DropCardPilesOnSheet, Drop()).State(SetupMurderEnvelope, Seal()).State(PreparePilesForDealing, Shuffle())
            .State("Dealing", Deal())
            .Go("Waiting", DropCardPilesOnSheet, When.True(StartSetup))
            .Go(DropCardPilesOnSheet, SetupMurderEnvelope, When.True(MoveCardsIntoEnvelope))
            .Go(SetupMurderEnvelope, PreparePilesForDealing, When.True(PrepareForDealing))
            .Go(PreparePilesForDealing, "Dealing", When.True(DealCards));
        var table = TableArea.Build([.. m_Piles.SelectMany(pile => (Widget[])[pile.Caption, .. pile.Cards]),
            .. m_Piles.Select(pile => pile.Top), m_Envelope]);
        return Layer("CardSetup", Layers.Hud - 1, m_Veil, table).With(m_Animator).Hidden();
    }

    private Clip Drop()
    {
        // The negative scale turns the flap over its top edge, so that the envelope stands open
        // until Seal brings the scale to 1.
        var clip = new Clip(1.3f).Track(m_Veil, Channel.Alpha, (0f, 0f), (0.3f, 1f)).Set(m_Flap, Channel.ScaleY, -0.5f)
            .Track(m_Envelope, Channel.Alpha, (0.7f, 0f), (1f, 1f))
            .Track(m_Envelope, Channel.Y, (0.7f, EnvelopeY + 60f), (1.1f, EnvelopeY, Ease.Out));
        foreach (var (index, pile) in m_Piles.Index())
        {
            clip.Track(pile.Caption, Channel.Alpha, (0.4f, 0f), (0.8f, 1f)).At(index * 0.2f, ShuffleAudio.OnPlayRandomShuffleSound);
            foreach (var (depth, card) in pile.Cards.Append(pile.Top).Index())
            {
                // Piles start 0.2 seconds apart and their cards 0.04 apart. The last card, index 2
                // and depth 4, starts at 0.56 and lands at 0.91, inside the clip's 1.3 seconds.
                var start = (index * 0.2f) + (depth * 0.04f);
                clip.Set(card, Channel.X, pile.X).Track(card, Channel.Alpha, (start, 0f), (start + 0.15f, 1f))
                    .Track(card, Channel.Y, (start, PileY - 120f), (start + 0.35f, Pile.YOf(depth), Ease.Out));
            }
        }

        return clip;
    }

    private Clip Seal()
    {
        // The flap starts to close at 1.2 seconds, just when the third card arrives: its start is
        // 0.6 and its flight takes 0.6. A slower flight needs a later flap.
        var clip = new Clip(1.9f).Track(m_Flap, Channel.ScaleY, (1.2f, -0.5f), (1.5f, 1f, Ease.InOut))
            .Track(m_Envelope, Channel.Scale, (1.5f, 1f), (1.6f, 1.06f, Ease.Out), (1.75f, 1f))
            .At(1.2f, ShuffleAudio.OnPlayDealingEnvelopeSound);
        foreach (var (index, pile) in m_Piles.Index())
        {
            var start = index * 0.3f;
            clip.Track(pile.Top, Channel.X, (start, pile.X), (start + 0.4f, 0f, Ease.InOut))
                .Track(pile.Top, Channel.Y, (start, Pile.YOf(PileDepth)), (start + 0.6f, EnvelopeY, Ease.InOut))
                .Track(pile.Top, Channel.Alpha, (start + 0.6f, 1f), (start + 0.61f, 0f));
        }

        return clip;
    }

    private Clip Shuffle()
    {
        var clip = new Clip(1.3f).Track(m_Envelope, Channel.Alpha, (0.1f, 1f), (0.5f, 0f))
            .Track(m_Envelope, Channel.Scale, (0f, 1f), (0.5f, 0.6f, Ease.In))
            .At(0.4f, ShuffleAudio.OnPlayRandomShuffleSound).At(0.8f, ShuffleAudio.OnPlayRandomShuffleSound);
        foreach (var pile in m_Piles)
        {
            clip.Track(pile.Caption, Channel.Alpha, (0f, 1f), (0.2f, 0f));
            // The top cards are left out, as Seal has already faded them into the envelope.
            foreach (var (depth, card) in pile.Cards.Index())
            {
                // Neighbouring cards part to opposite sides, and deeper ones go further: depths 0
                // to 3 give 40, -46, 52 and -58. The second swing mirrors the first, and all end
                // at X 0, on the deck's point.
                var side = (depth % 2 == 0 ? 1f : -1f) * (40f + (depth * 6f));
                clip.Track(card, Channel.X, (0f, pile.X), (0.4f, 0f, Ease.InOut), (0.6f, side, Ease.Out), (0.8f, 0f, Ease.In),
                    (1f, -side, Ease.Out), (1.2f, 0f, Ease.In))
                    .Track(card, Channel.RotationZ, (0.4f, 0f), (0.6f, side / 6f), (0.8f, 0f), (1f, -side / 6f), (1.2f, 0f));
            }
        }

        return clip;
    }

    // It loops so that it is sampled in every frame: the deal, not the clip's time, says how much of the deck is left.
    private Clip Deal() => new Clip(1f, loops: true).Track(_ => ThinDeck(m_Animator.GetFloat(Progress)), (0f, 0f));

    /// <summary>
    /// Takes the share dealt, from 0 to 1, and fades the veil with it. Each pile keeps the cards
    /// whose depth is below what is left of four: at 0.5 depths 0 and 1 stay, and at 1 none do.
    /// </summary>
    private void ThinDeck(float dealt)
    {
        m_Veil.Alpha = 1f - dealt;
        foreach (var pile in m_Piles)
        {
            for (var depth = 0; depth < PileDepth; depth++)
            {
                pile.Cards[depth].Alpha = depth < (1f - dealt) * PileDepth ? 1f : 0f;
            }
        }
    }

    private sealed class Pile(string caption, float x)
    {
        public float X => x;

        public Widget[] Cards { get; } = [.. Enumerable.Range(0, PileDepth).Select(_ => CardObjects.Back())];

        /// <summary>The card that goes into the envelope.</summary>
        public Widget Top { get; } = CardObjects.Back();

        public Widget Caption { get; } = Text(caption, TextStyle.Name).OneLine().Sized(PileSpacing - 8f, 28f)
            .At(Anchor.Centre, x, PileY - 102f);

        /// <summary>
        /// Each step of depth takes 3 off Y, so depth 0 lies at -92 and the top card at -104. Drop
        /// and Seal both use this, which keeps the top card from jumping between them.
        /// </summary>
        public static float YOf(int depth) => PileY + 4f - (depth * 3f);
    }
}
