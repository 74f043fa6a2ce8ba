namespace Qor.Engine.Animation;

/// <summary>A few eased tracks and timed events. What a clip does not drive stays as the last clip left it.</summary>
/// <param name="length">In seconds. A clip of length 0 is a pose: it applies its keys and is finished at once.</param>
public sealed class Clip(float length, bool loops = false)
{
    private readonly List<(Action<SceneObject, float> Write, Curve Curve)> m_Tracks = [];
    private readonly List<(float Time, Callback Raise)> m_Events = [];

    public float Length => length;

    public bool Loops => loops;

    public Clip Track(SceneObject target, Channel channel, params Keyframe[] keys) =>
        Add((_, value) => Channels.Write(target, channel, value), keys);

    /// <summary>Drives the object at a path below whichever animator plays the clip, so that the clip can be shared or stored.</summary>
    public Clip Track(string path, Channel channel, params Keyframe[] keys)
    {
        (SceneObject? Root, SceneObject? Target) bound = default;
        return Add(Write, keys);

        void Write(SceneObject root, float value)
        {
            if (bound.Root != root)
            {
                bound = (root, root.Find(path));
            }

            Channels.Write(
                bound.Target ?? throw new InvalidOperationException($"{root.Path} has no \"{path}\" to animate."), channel, value);
        }
    }

    public Clip Track(Action<float> write, params Keyframe[] keys) => Add((_, value) => write(value), keys);

    /// <summary>A track that holds one value throughout.</summary>
    public Clip Set(SceneObject target, Channel channel, float value) => Track(target, channel, (0f, value));

    /// <summary>Calls back once each time that playback passes a time; however long the frame, no event is skipped.</summary>
    public Clip At(float time, Callback raise)
    {
        m_Events.Insert(m_Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (MathF.Min(time, length), raise));
        return this;
    }

    internal IReadOnlyList<(float Time, Callback Raise)> Events => m_Events;

    internal void Sample(SceneObject root, float time)
    {
        foreach (var (write, curve) in m_Tracks)
        {
            write(root, curve.At(time));
        }
    }

    private Clip Add(Action<SceneObject, float> write, Keyframe[] keys)
    {
        m_Tracks.Add((write, new Curve(keys)));
        return this;
    }
}
