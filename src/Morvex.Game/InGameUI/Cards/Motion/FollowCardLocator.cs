/*
 * Moves a card in two layers. OnFrame first works out a goal, which is the locator's own pose or,
 * during a flight, a point on the curve; Approach then draws the object towards that goal and
 * decides IsAtTarget. Follow and FollowSpline only change what is pursued, so the card carries on
 * from where it is, while TeleportAndFollow puts it in place first.
 */
namespace Qor.Morvex.UI;

/// <summary>
/// Draws a card object after its locator, straight or along a curve. It gathers speed, and closes half of the gap at most.
/// </summary>
/// <param name="colourTarget">Takes the tint of locators that have one.</param>
public sealed class FollowCardLocator(Graphic? colourTarget = null) : Component
{
    private const float Acceleration = 250f;
    private const float RestingGapSquared = 0.001f;
    private const float RestingDegrees = 1f;

    private CardLocator? m_Locator;
    private Flight? m_Flight;
    /// <summary>
    /// Runs from 0 to 1 and grows by a half per second of movement.
    /// </summary>
    private float m_CurrentAcceleration;
    /// <summary>
    /// The share of half the gap that is closed in a frame, so 1 closes half of it.
    /// </summary>
    private float m_Velocity;
    private CardAnimationNotify? m_CardAnimation;

    public bool IsAtTarget { get; private set; }

    /// <summary>Whether it is on its way along a curve, as a card that is shown to another player.</summary>
    public bool IsInFlight => m_Flight is not null && IsAwake;

    /// <summary>
    /// Goes through BaseScale where there is a CardAnimationNotify, which would otherwise overwrite
    /// the scale and add its pulse to the value read here.
    /// </summary>
    private Vector3 Scale
    {
        get => Exists(m_CardAnimation) ? m_CardAnimation.BaseScale : Object.LocalScale;
        set => Object.LocalScale = Exists(m_CardAnimation) ? m_CardAnimation.BaseScale = value : value;
    }

    public void Follow(CardLocator? locator)
    {
        (m_Locator, m_Flight, IsAtTarget) = (locator, null, false);
        Object.Get<CardView>()?.ResetTextScale();
    }

    public void TeleportAndFollow(CardLocator locator)
    {
        (Object.Position, Object.Rotation, Scale) = (locator.Object.Position, locator.Object.Rotation, locator.Object.LocalScale);
        Follow(locator);
    }

    public void FollowSpline(SplineConnection connection, float durationInSec)
    {
        // With no locator to start from there is no curve to draw, so the card heads straight for
        // the target and the duration goes unused.
        if (!Exists(m_Locator))
        {
            Follow(connection.Target);
            return;
        }

        // The curve is kept by the destination, and leads back from there.
        var from = m_Locator;
        // Flipping changes this method's own copy of the connection, which now leads back to the
        // old locator, and hands out the destination.
        m_Locator = connection.FlipConnection(from) ?? throw new ArgumentException("Invalid target CardLocator in argument.");
        m_Locator.CreateSplineToLocator(connection);
        (m_Flight, IsAtTarget) = (new Flight(from, durationInSec), false);
    }

    protected override void OnCreate() => m_CardAnimation = Object.Get<CardAnimationNotify>();

    protected override void OnFrame()
    {
        if (!Exists(m_Locator))
        {
            return;
        }

        var goal = m_Locator.Object;
        var (position, rotation, scale, tint) = (goal.Position, goal.Rotation, goal.LocalScale, m_Locator.TintColor);
        if (m_Flight is { From: var from } flight)
        {
            // Falls from 1 to 0. As the curve runs from the destination back to the start, 1 is
            // the place left behind and 0 the destination; the blends below run the same way.
            var left = flight.Advance();
            position = m_Locator.GetWorldPositionAlongSpline(left);
            rotation = Quaternion.Slerp(rotation, from.Object.Rotation, left);
            scale = Vector3.Lerp(scale, from.Object.LocalScale, left);
            tint = Colour.Lerp(tint, from.TintColor, left);
        }

        var isTinting = m_Locator.IsTintColor && UpdateColor(tint);
        Approach(position, rotation, scale, isTinting);
        m_Flight = IsAtTarget ? null : m_Flight;
    }

    private void Approach(Vector3 position, Quaternion rotation, Vector3 scale, bool isTinting)
    {
        var (growth, step) = ((scale - Scale) / 2f, (position - Object.Position) / 2f);
        var halfway = Quaternion.Slerp(Object.Rotation, rotation, 0.5f);
        // The angle to the halfway rotation, so it is half of what remains. Abs treats the two
        // signs of a quaternion as one rotation, and Min keeps rounding from taking Acos out of
        // its range.
        var degrees = float.RadiansToDegrees(2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(Object.Rotation, halfway)), 1f)));
        var isMoving = isTinting || degrees > RestingDegrees || MathF.Max(growth.LengthSquared(), step.LengthSquared()) > RestingGapSquared;

        // A card that has caught up with the moving goal is not there yet while its flight still
        // has time to run.
        IsAtTarget = !isMoving && m_Flight is not { IsOver: false };
        // At 0.02 s a frame, the first moving frame from rest gives 0.01 and a velocity of 0.05;
        // after 20 such frames it is 0.2 and the velocity reaches its limit of 1. At rest it
        // collapses almost at once.
        m_CurrentAcceleration = isMoving
            ? Maths.Clamp01(m_CurrentAcceleration + (Clock.Delta / 2f))
            : m_CurrentAcceleration * Clock.Delta * 0.8f;
        m_Velocity = Maths.Clamp01(m_CurrentAcceleration * Clock.Delta * Acceleration);
        if (m_Velocity > 0f)
        {
            Scale += growth * m_Velocity;
            Object.Position += step * m_Velocity;
            Object.Rotation = Quaternion.Normalize(Quaternion.Slerp(Object.Rotation, halfway, m_Velocity));
        }
    }

    /// <returns>Whether the colour has yet to settle.</returns>
    private bool UpdateColor(Colour goal)
    {
        if (colourTarget is not { Colour: var now })
        {
            return false;
        }

        // Uses the velocity of the previous frame, since Approach sets the new one afterwards.
        colourTarget.Colour = Colour.Lerp(now, goal, m_Velocity / 2f);
        return (new Vector4(goal.R - now.R, goal.G - now.G, goal.B - now.B, goal.A - now.A) / 2f).LengthSquared() > RestingGapSquared;
    }

    private sealed record Flight(CardLocator From, float Duration)
    {
        private float m_Elapsed;

        public bool IsOver => m_Elapsed >= Duration;

        /// <returns>The eased fraction of the way that is left.</returns>
        public float Advance()
        {
            m_Elapsed += Clock.Delta;
            // Testing IsOver first caps the fraction at 1 and keeps a duration of zero from being
            // divided by.
            return 1f - Ease.InOut.At(IsOver ? 1f : m_Elapsed / Duration);
        }
    }
}
