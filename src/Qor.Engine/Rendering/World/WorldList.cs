using System.Runtime.InteropServices;

namespace Qor.Engine.Rendering;

/// <summary>The part of a frame that lies behind the UI, as the camera sees it.</summary>
public sealed class WorldList
{
    // A billboard's depth is that of a figure standing upright, a little in front of its origin, so it never leans into what is behind it.
    private const float BillboardLead = 0.5f;

    private readonly List<(int Order, float Nearness, int Sequence)> m_MovingKeys = [];
    private Vector3 m_Eye;
    private Quaternion m_Facing;

    /// <summary>Null when no camera is on.</summary>
    public Colour? Background { get; private set; }

    /// <summary>From the world to clip space, where x, y and depth run from -1 to 1 and y is up.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The camera has a <see cref="Blur"/> that is on.</summary>
    public bool IsBlurred { get; private set; }

    /// <summary>
    /// What seldom changes, so that a renderer may keep its picture for as long as the list and the camera stay the same.
    /// </summary>
    public List<WorldCommand> Still { get; } = [];

    /// <summary>Back to front. Still things may hide these, but they do not hide each other.</summary>
    public List<WorldCommand> Moving { get; } = [];

    public void Clear()
    {
        (Background, IsBlurred) = (null, false);
        Still.Clear();
        Moving.Clear();
        m_MovingKeys.Clear();
    }

    internal void Gather(Camera camera)
    {
        (Background, ViewProjection) = (camera.BackgroundColour, camera.ViewProjection);
        IsBlurred = camera.Object.Get<Blur>() is { Enabled: true };
        (m_Eye, m_Facing) = (camera.Object.Position, camera.Object.Rotation);
        foreach (var renderer in WorldGraphic.Awake)
        {
            if ((camera.CullingMask & (1 << renderer.Layer)) != 0)
            {
                renderer.Draw(this);
            }
        }

        CollectionsMarshal.AsSpan(m_MovingKeys).Sort(CollectionsMarshal.AsSpan(Moving));
    }

    internal void AddMoving(WorldCommand command, int order, Vector3 origin)
    {
        m_MovingKeys.Add((order, -Vector3.DistanceSquared(origin, m_Eye), Moving.Count));
        Moving.Add(command);
    }

    /// <summary>The transform that turns a mesh in the x-y plane to the camera.</summary>
    internal Matrix4x4 Billboard(Vector3 origin, Vector3 scale)
    {
        var toEye = Vector3.Normalize(m_Eye - origin);
        var pose = Matrix4x4.CreateFromQuaternion(m_Facing);
        pose.Y += toEye.AsVector4();
        pose.Translation = origin + (toEye * BillboardLead);
        return Matrix4x4.CreateScale(scale) * pose;
    }
}
