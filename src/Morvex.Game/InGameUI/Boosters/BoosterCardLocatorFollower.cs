namespace Qor.Morvex.UI;

/// <summary>Eases a hint card to a locator, and keeps it there when the screen's layout changes.</summary>
public sealed class BoosterCardLocatorFollower : Component
{
    private CardLocator? m_TargetLocator;
    private Vector3 m_StartLocatorPos;
    private float m_FollowTime;
    private float m_CurrentFollowTime;

    public bool IsOnTarget => m_CurrentFollowTime >= m_FollowTime;

    /// <param name="start">Null to leave from where the card is.</param>
    public void Fly(CardLocator? start, CardLocator target, float seconds)
    {
        Object.Position = m_StartLocatorPos = (start?.Object ?? Object).Position;
        (m_TargetLocator, m_FollowTime, m_CurrentFollowTime) = (target, seconds, 0f);
    }

    public void SnapToLocator() => m_CurrentFollowTime = m_FollowTime;

    protected override void OnFrame()
    {
        if (m_TargetLocator is { } target)
        {
            m_CurrentFollowTime = MathF.Min(m_CurrentFollowTime + Clock.Delta, m_FollowTime);
            var t = m_CurrentFollowTime / m_FollowTime;
            Object.Position = Vector3.Lerp(m_StartLocatorPos, target.Object.Position, t * t * (3f - (2f * t)));
        }
    }
}
