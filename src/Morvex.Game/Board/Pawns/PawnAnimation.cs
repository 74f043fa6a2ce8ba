namespace Qor.Morvex.Board;

/// <summary>The animator of a pawn. The pawn waits for its events, so it runs whether or not the pawn can be seen.</summary>
public static class PawnAnimation
{
    // Each parameter leads to the state of the same name, where there is one.
    public const string Idle = "Idle";
    public const string OnBoard = "OnBoard";
    public const string AscendStairsStart = "AscendStairsStart";
    public const string AscendStairs = "AscendStairs";
    public const string LargeHop = "LargeHop";
    public const string LargeHopTravel = "LargeHopTravel";
    public const string LargeHopEnd = "LargeHopEnd";
    public const string EnterSecretPassage = "EnterSecretPassage";
    public const string ExitSecretPassage = "ExitSecretPassage";

    /// <summary>The size of a pawn that waits with the others on the staircase, small enough for all of them to stand there.</summary>
    public const float WaitingScale = 0.55f;

    private const float FlightHeight = 0.6f;
    private const float BelowTheFloor = -1.6f;

    public static Animator Create(Pawn pawn)
    {
        var token = pawn.Token;
        return new Animator()
            .State(AscendStairsStart, Pose(token, 0f).Set(token, Channel.Scale, WaitingScale))
            .State(Idle, Pose(token, 0f))
            .State(AscendStairs, Climb(token, 0.8f).At(0.8f, pawn.OnStaircaseAscendedAnimation))
            .State(LargeHop, Crouch(token), onExit: AnimationStateExitBehaviour.Sending(GameEvents.OnHopStarted))
            .State(LargeHopTravel, Fly(token))
            .State(LargeHopEnd, Land(token), onExit: AnimationStateExitBehaviour.Sending(GameEvents.OnHopComplete))
            .State(EnterSecretPassage, Sink(token, 0.6f).At(0.6f, pawn.OnSecretPassageEnteredInAnimation))
            .State(ExitSecretPassage, Rise(token, 0.6f).At(0.6f, pawn.OnSecretPassageExitedInAnimation))
            .GoFromAnywhere(AscendStairs, When.Trigger(AscendStairs))
            .GoFromAnywhere(LargeHop, When.Trigger(LargeHop))
            .GoFromAnywhere(LargeHopEnd, When.Trigger(LargeHopEnd))
            .GoFromAnywhere(EnterSecretPassage, When.True(EnterSecretPassage))
            .Go(AscendStairsStart, Idle, When.True(OnBoard))
            .Go(Idle, AscendStairsStart, When.True(AscendStairsStart))
            .Go(Idle, LargeHopTravel, When.Trigger(LargeHopTravel))
            .Go(AscendStairs, Idle, When.Finished)
            .Go(LargeHop, Idle, When.Finished)
            .Go(LargeHopEnd, Idle, When.Finished)
            .Go(EnterSecretPassage, ExitSecretPassage, When.True(ExitSecretPassage))
            .Go(ExitSecretPassage, Idle, When.Finished);
    }

    /// <summary>Upright and at rest, so that a clip need only drive what differs.</summary>
    private static Clip Pose(SceneObject token, float seconds) =>
        new Clip(seconds).Set(token, Channel.Y, 0f).Set(token, Channel.Scale, 1f).Set(token, Channel.RotationX, 0f);

    private static Clip Crouch(SceneObject token) => Pose(token, 0.16f)
        .Track(token, Channel.ScaleY, (0f, 1f), (0.1f, 0.8f), (0.16f, 1f))
        .Track(token, Channel.RotationX, (0f, 0f), (0.1f, -8f), (0.16f, 0f));

    private static Clip Fly(SceneObject token) => Pose(token, 0.25f)
        .Track(token, Channel.Y, (0f, 0f), (0.25f, FlightHeight, Ease.Out))
        .Track(token, Channel.RotationX, (0f, 0f), (0.2f, 12f));

    private static Clip Land(SceneObject token) => Pose(token, 0.26f)
        .Track(token, Channel.Y, (0f, FlightHeight), (0.1f, 0f, Ease.In))
        .Track(token, Channel.RotationX, (0f, 12f), (0.1f, -5f), (0.26f, 0f))
        .Track(token, Channel.ScaleY, (0.1f, 1f), (0.15f, 0.82f, Ease.Out), (0.26f, 1f));

    // From its place among those who wait, up to the top of the staircase.
    private static Clip Climb(SceneObject token, float seconds) => Pose(token, seconds)
        .Track(token, Channel.Y, (0f, 0f), (seconds * 0.45f, FlightHeight, Ease.Out), (seconds * 0.8f, 0f, Ease.In))
        .Track(token, Channel.Scale, (0f, WaitingScale), (seconds * 0.6f, 1f, Ease.Out));

    private static Clip Sink(SceneObject token, float seconds) => Pose(token, seconds)
        .Track(token, Channel.Y, (0f, 0f), (seconds * 0.3f, 0.35f, Ease.Out), (seconds, BelowTheFloor, Ease.In))
        .Track(token, Channel.Scale, (seconds * 0.3f, 1f), (seconds, 0.4f, Ease.In));

    private static Clip Rise(SceneObject token, float seconds) => Pose(token, seconds)
        .Track(token, Channel.Y, (0f, BelowTheFloor), (seconds * 0.65f, 0.4f, Ease.Out), (seconds * 0.85f, 0f, Ease.In))
        .Track(token, Channel.Scale, (0f, 0.4f), (seconds * 0.5f, 1f, Ease.Out));
}
