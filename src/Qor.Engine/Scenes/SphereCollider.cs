/*
 * Finds overlapping spheres by testing each enabled collider against a shared static list of
 * enabled ones. In its late-frame step a collider first drops partners it no longer touches, then
 * records and announces new ones.
 */
namespace Qor.Engine.Scenes;

/// <summary>A ball around its object that notices other balls. It pushes nothing.</summary>
public sealed class SphereCollider(float radius) : Component
{
    private static readonly List<SphereCollider> s_Awake = [];

    private readonly List<SphereCollider> m_Touching = [];

    /// <summary>Raised once each time another collider comes to touch this one.</summary>
    public event Action<SphereCollider>? Entered;

    public float Radius => radius;

    protected override void OnEnable() => s_Awake.Add(this);

    protected override void OnDisable()
    {
        s_Awake.Remove(this);
        m_Touching.Clear();
    }

    protected override void OnLateFrame()
    {
        for (var i = m_Touching.Count - 1; i >= 0; i--)
        {
            if (!Touches(m_Touching[i]))
            {
                m_Touching.RemoveAt(i);
            }
        }

        // With no subscriber nothing is recorded, so a handler added during an overlap still hears
        // of it.
        for (var i = 0; i < s_Awake.Count && Entered is not null; i++)
        {
            if (s_Awake[i] is var other && other != this && Touches(other) && !m_Touching.Contains(other))
            {
                // Recorded before the event, so a handler that throws does not get the same
                // contact again next time.
                m_Touching.Add(other);
                Entered(other);
            }
        }
    }

    private bool Touches(SphereCollider other) =>
        other.IsAwake && Vector3.Distance(Object.Position, other.Object.Position) <= radius + other.Radius;
}
