/*
 * Builds the state graph that DiceController steers through the flags and triggers named here. The
 * clips write shares of the way, lift and tumble into DiceFlight, which turns the shares into
 * screen positions, and they call DiceAnimationController at set times so that the dice controller
 * learns of the landing and the result. A full round goes from one of the two waiting states
 * through Throwing, Showing and Returning to Resting.
 */
namespace Qor.Morvex.Board;

/// <summary>The animator of the dice: they wait at their anchor, are thrown onto the board, and come to rest in the tray.</summary>
public static class DiceAnimation
{
    public const string Visible = "Visible";
    public const string IsLocalPlayer = "IsLocalPlayer";
    public const string PrepareTime = "PrepareTime";
    public const string Flick = "Flick";
    public const string Finish = "Finish";
    public const string Invalidate = "Invalidate";

    public const string Preparing = "Preparing";
    public const string OthersArePreparing = "OthersArePreparing";
    public const string Showing = "Showing";

    private const string Resting = "Resting";
    private const string Throwing = "Throwing";
    private const string Returning = "Returning";

    private const float Landing = 0.4f;
    private const float AtRest = 1.2f;
    private const float ScaleOnBoard = 1.5f;

    /// <summary>
    /// Both transitions from anywhere match for the local player, since the second does not test
    /// IsLocalPlayer; the stricter one, to Preparing, is listed first. Clearing Visible sends
    /// waiting or flying dice straight to Resting, but from Showing they pass through Returning,
    /// which leaves Thrown at 1 and so sets out from the landing spot.
    /// </summary>
    public static void Define(Animator animator, DiceFlight flight, DiceAnimationController events) => animator
        .State(Resting, Pose(flight, 0f, thrown: 1f, returned: 1f))
        .State(Preparing, Beckon(flight, animator))
        .State(OthersArePreparing, Pose(flight, 0f, thrown: 0f, returned: 0f))
        .State(Throwing, Throw(flight)
            .At(Landing, events.TriggerAnimationEventOnDiceRolledOnTheBoard)
            .At(Landing, events.TriggerAnimationEventOnDiceChangeFacesToFinal))
        .State(Showing, new Clip(0.25f)
            .Track(flight.Object, Channel.Scale, (0f, ScaleOnBoard), (0.1f, ScaleOnBoard * 1.1f, Ease.Out), (0.25f, ScaleOnBoard))
            .At(0f, events.TriggerAnimationEventOnDiceResultShown))
        .State(Returning, new Clip(0.35f)
            .Track(value => flight.Returned = value, (0f, 0f), (0.35f, 1f))
            .Track(flight.Object, Channel.Scale, (0f, ScaleOnBoard), (0.35f, 1f)))
        .GoFromAnywhere(Preparing, When.Trigger(Invalidate), When.True(Visible), When.True(IsLocalPlayer))
        .GoFromAnywhere(OthersArePreparing, When.Trigger(Invalidate), When.True(Visible))
        .Go(Preparing, Resting, When.False(Visible))
        .Go(Preparing, Throwing, When.Trigger(Flick))
        .Go(OthersArePreparing, Resting, When.False(Visible))
        .Go(OthersArePreparing, Throwing, When.Trigger(Flick))
        .Go(Throwing, Resting, When.False(Visible))
        .Go(Throwing, Showing, When.Finished)
        .Go(Showing, Returning, When.Trigger(Finish))
        .Go(Showing, Returning, When.False(Visible))
        .Go(Returning, Resting, When.Finished);

    /// <summary>
    /// With both shares at 0 the dice stand at their anchor; with Returned at 1 they lie in the
    /// tray, whatever Thrown is.
    /// </summary>
    private static Clip Pose(DiceFlight flight, float seconds, float thrown, float returned, bool loops = false) => new Clip(seconds, loops)
        .Set(flight.Object, Channel.Scale, 1f)
        .Track(_ => (flight.Thrown, flight.Returned, flight.Lift, flight.Tumble) = (thrown, returned, 0f, 0f), (0f, 0f));

    // They hop for attention, and rattle harder the harder they are pressed.
    private static Clip Beckon(DiceFlight flight, Animator animator) => Pose(flight, 1.1f, thrown: 0f, returned: 0f, loops: true)
        .Track(value => flight.Lift = value, (0f, 0f), (0.2f, 10f, Ease.Out), (0.6f, 0f, Ease.OutBounce))
        .Track(
            phase => flight.Tumble = MathF.Sin(phase) * (3f + (30f * animator.GetFloat(PrepareTime))),
            (0f, 0f), (1.1f, 2f * MathF.Tau, Ease.Linear));

    /// <summary>
    /// Tumble runs from -1080 to 0 degrees, three full turns that end on the faces. At Landing one
    /// and a half turns are left, so the final faces are set while the dice still spin. Lift comes
    /// down to 0 at 0.4, 0.7 and 0.88 seconds, during the last 30 percent of the way.
    /// </summary>
    private static Clip Throw(DiceFlight flight) => new Clip(AtRest)
        .Track(value => flight.Thrown = value, (0f, 0f), (Landing, 0.7f, Ease.Linear), (AtRest, 1f, Ease.Out))
        .Track(value => flight.Tumble = value, (0f, -1080f), (Landing, -540f, Ease.Linear), (AtRest, 0f, Ease.Out))
        .Track(flight.Object, Channel.Scale, (0f, 1f), (Landing * 0.6f, ScaleOnBoard * 1.25f, Ease.Out), (Landing, ScaleOnBoard, Ease.In))
        .Track(
            value => flight.Lift = value,
            (0f, 0f), (0.2f, 56f, Ease.Out), (Landing, 0f, Ease.In),
            (0.55f, 22f, Ease.Out), (0.7f, 0f, Ease.In), (0.79f, 7f, Ease.Out), (0.88f, 0f, Ease.In));
}
