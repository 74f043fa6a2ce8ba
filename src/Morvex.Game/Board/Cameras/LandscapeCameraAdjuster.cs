/*
 * Moves OffsetX to its target in one of two ways, both hooked up in OnCreate: the move-in event
 * eases it there over about 0.44 seconds, and the display event sets it at once.
 */
namespace Qor.Morvex;

/// <summary>Times the sideways shift that goes with the player's HUD sliding in. The framing already leaves the HUD its room.</summary>
public sealed class LandscapeCameraAdjuster : Component
{
    private const float StartingOffsetX = -1f;
    private const float TargetOffsetX = -1.225f;
    private const float Seconds = 1f / 2.25f;

    public float OffsetX { get; private set; } = StartingOffsetX;

    public bool IsTransitioning { get; private set; }

    public void OnPlayerHUDMoveIn() => StartRoutine(MoveIn());

    public void OnPlayerHUDDisplay() => OffsetX = TargetOffsetX;

    protected override void OnCreate()
    {
        this.Listen(GameEvents.StartLandscapeCameraAdjust, OnPlayerHUDMoveIn);
        this.Listen(GameEvents.DisplayHUD, OnPlayerHUDDisplay);
    }

    private IEnumerable<Wait> MoveIn()
    {
        IsTransitioning = true;
        yield return Wait.Over(Seconds, UpdateForLandscape);
        IsTransitioning = false;
    }

    /// <summary>
    /// Starts from the constant and not from the current OffsetX, so a move-in that is started
    /// again begins at -1 once more.
    /// </summary>
    private void UpdateForLandscape(float progress) => OffsetX = Maths.Lerp(StartingOffsetX, TargetOffsetX, Transition.SCurve.At(progress));
}
