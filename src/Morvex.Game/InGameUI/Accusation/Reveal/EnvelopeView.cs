/*
 * Builds the envelope widget and the animator that the reveal screen drives through two flags.
 * Setting RevealEnvelope plays Open and clearing it plays Away; RevealEnvelopeFailedAccusation
 * then does the same for Return and Close, which can be reached from Away alone. Open, Return and
 * Close each send a game event as their clip ends, and the screen waits for these to move the
 * cards or go on. Both halves get the same height and opacity tracks, so they travel as one object
 * around the cards.
 */
namespace Qor.Morvex.UI;

/// <summary>The envelope, in two halves so that cards can lie between them. It rises, opens, and sinks out of the way.</summary>
public static class EnvelopeView
{
    public const string RevealEnvelope = "RevealEnvelope";
    public const string RevealEnvelopeFailedAccusation = "RevealEnvelope_FailedAccusation";

    /// <summary>How far below the cards' row the envelope stands.</summary>
    public const float Rest = 150f;

    private const float Width = 340f;
    private const float Height = 220f;
    /// <summary>
    /// One envelope height below Rest, 370 below the cards' row, where it is also fully
    /// transparent.
    /// </summary>
    private const float Sunk = Rest + 220f;

    public static Widget Build(IEnumerable<Widget> cards, out Animator animator)
    {
        var openFlap = Flap("Envelope/FlapOpen").AttachedBy(Anchor.Bottom).Pivoted(Anchor.Bottom);
        var closedFlap = Flap("Envelope/Flap").Pivoted(Anchor.Top);
        Widget[] halves = [Half("Envelope/Inside", openFlap), Half("Envelope/Pocket", closedFlap)];

        animator = new Animator()
            .State("Hidden", Move(new Clip(0f), [(0f, Sunk)], [(0f, 0f)]))
            .State("Open", Move(new Clip(1.7f), [(0f, Sunk), (0.7f, Rest, Ease.OutBack)], [(0f, 0f), (0.3f, 1f)])
                .Track(Fold, (0f, 1f), (1.1f, 1f), (1.6f, -1f))
                .Sending(1.7f, GameEvents.OnEnvelopeRevealComplete))
            .State("Away", Move(new Clip(0.4f), [(0f, Rest), (0.4f, Sunk, Ease.In)], [(0f, 1f), (0.3f, 0f)]))
            .State("Return", Move(new Clip(0.5f), [(0f, Sunk), (0.5f, Rest, Ease.Out)], [(0f, 0f), (0.3f, 1f)])
                .Sending(0.5f, GameEvents.OnEnvelopeRevealFAComplete))
            .State("Close", Move(new Clip(1.2f), [(0f, Rest), (0.7f, Rest), (1.2f, Sunk, Ease.In)], [(0f, 1f), (0.8f, 1f), (1.2f, 0f)])
                .Track(Fold, (0f, -1f), (0.5f, 1f))
                .Sending(1.2f, GameEvents.OnEnvelopeRevealFAHidden))
            .Go("Hidden", "Open", When.True(RevealEnvelope))
            .Go("Open", "Away", When.False(RevealEnvelope))
            .Go("Away", "Return", When.True(RevealEnvelopeFailedAccusation))
            .Go("Return", "Close", When.False(RevealEnvelopeFailedAccusation));
        // The order is the layering: the inside with its open flap lies behind the cards, the
        // pocket with the closed flap in front of them.
        return Group([halves[0], .. cards, halves[1]]).Named("EnvelopeLocator").With(animator);

        Clip Move(Clip clip, Keyframe[] height, Keyframe[] opacity) =>
            halves.Aggregate(clip, (moves, half) => moves.Track(half, Channel.Y, height).Track(half, Channel.Alpha, opacity));

        // From 1, shut, to -1, folded right back.
        void Fold(float fold)
        {
            // One flap at a time has any height: 1 gives the closed flap full height and the open
            // one none, 0 flattens both, and -0.5 shows the open flap at half height. The clamp
            // keeps a flap from being mirrored by a negative scale.
            closedFlap.LocalScale = Vector3.One with { Y = MathF.Max(fold, 0f) };
            openFlap.LocalScale = Vector3.One with { Y = MathF.Max(-fold, 0f) };
        }
    }

    private static Widget Half(string picture, Widget flap) => Picture(Sprite.Named(picture)).Sized(Width, Height).Holding(flap);

    private static Widget Flap(string picture) => Picture(Sprite.Named(picture)).Sized(Width, 160f).At(Anchor.Top);
}
