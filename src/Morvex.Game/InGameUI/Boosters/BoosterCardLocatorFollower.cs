/*
 * Moves its object from a start position to a target locator over FollowTime seconds, a step in
 * each late frame, and then holds it there. A caller sets StartLocator, then TargetLocator, then
 * FollowTime: the first places the object, the second starts the move if the target is new, and
 * the third restarts the clock. The target's position is read afresh in each frame, so a locator
 * that moves is still reached.
 */
namespace Qor.Morvex.UI;

/// <summary>Eases a hint card to a locator, and keeps it there when the screen's layout changes.</summary>
public sealed class BoosterCardLocatorFollower : Component
{
    private CardLocator? m_TargetLocator;
    private Vector3 m_StartLocatorPos;
    private Quaternion m_StartLocatorRotation = Quaternion.Identity;
    private float m_CurrentFollowTime;

    /// <summary>Only a different target starts a move.</summary>
    public CardLocator? TargetLocator { get => m_TargetLocator; set => SetLocatorPosition(value); }

    public CardLocator StartLocator { set => SetStartLocatorPosition(value); }

    /// <summary>How long the move takes. Setting it starts the clock again.</summary>
    public float FollowTime { get; set => (field, m_CurrentFollowTime) = (value, 0f); }

    public bool FollowRotation { private get; set; }
    public bool IsOnTarget { get; private set; } = true;

    public void SetLocatorPosition(CardLocator? target)
    {
        // No target counts as arrived, and so does a target that was already reached.
        IsOnTarget = target is null || (IsOnTarget && target == m_TargetLocator);
        m_TargetLocator = target;
    }

    public void SetStartLocatorPosition(CardLocator start)
    {
        Object.Position = m_StartLocatorPos = start.Object.Position;
        m_StartLocatorRotation = start.Object.Rotation;
    }

    public void SnapToLocator() => Object.Position = m_TargetLocator?.Object.Position ?? Object.Position;

    protected override void OnLateFrame()
    {
        if (IsOnTarget || m_TargetLocator is not { Object: var target })
        {
            SnapToLocator();
            return;
        }

        m_CurrentFollowTime += Clock.Delta;
        // With a FollowTime of 0 this is true at once, so the division below never meets a zero.
        IsOnTarget = m_CurrentFollowTime >= FollowTime;
        var t = IsOnTarget ? 1f : m_CurrentFollowTime / FollowTime;
        // Slow at both ends: t = 0.25 gives 0.0625 * 2.5, about 0.16, while 0.5 stays 0.5.
        var eased = t * t * (3f - (2f * t));
        Object.Position = Vector3.Lerp(m_StartLocatorPos, target.Position, eased);
        if (FollowRotation)
        {
            Object.Rotation = Quaternion.Slerp(m_StartLocatorRotation, target.Rotation, eased);
        }
    }
}
