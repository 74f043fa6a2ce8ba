namespace Qor.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 m_LocalEuler;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Matrix4x4 m_World;
    private bool m_WorldIsCurrent;

    /// <summary>
    /// Relative to the parent. For a widget, relative to where the layout puts it, so animating this never moves its siblings.
    /// </summary>
    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            (m_LocalRotation, m_LocalEuler) = (value, Maths.ToEuler(value));
            InvalidateWorld();
        }
    }

    /// <summary>The local rotation in degrees. A widget turns clockwise about z.</summary>
    public Vector3 LocalEuler
    {
        get => m_LocalEuler;
        set
        {
            (m_LocalRotation, m_LocalEuler) = (Maths.Euler(value), value);
            InvalidateWorld();
        }
    }

    /// <summary>In the world. For a widget, where its pivot is on the screen, in UI units.</summary>
    public Vector3 Position
    {
        get => World.Translation;
        set
        {
            SettleLayout();
            LocalPosition = (Parent?.ToLocal(value) ?? value) - LayoutOrigin;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales from the root down. Under a parent scaled to nothing, setting it does nothing.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set
        {
            var inherited = Parent?.Scale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0f)
            {
                LocalScale = value / inherited;
            }
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 World
    {
        get
        {
            SettleLayout();
            if (!m_WorldIsCurrent)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(m_LocalRotation);
                local.Translation = LayoutOrigin + LocalPosition;
                m_World = Parent is null ? local : local * Parent.World;
                m_WorldIsCurrent = true;
            }

            return m_World;
        }
    }

    private protected virtual Vector3 LayoutOrigin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    /// <summary>The origin when the object is scaled to nothing, since then no point maps back.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    private protected virtual void SettleLayout() { }

    private protected void InvalidateWorld()
    {
        if (m_WorldIsCurrent)
        {
            m_WorldIsCurrent = false;
            foreach (var child in m_Children)
            {
                child.InvalidateWorld();
            }
        }
    }
}
