/*
 * Writes each value that Clip.Sample draws from a curve straight onto the scene object, keeping
 * nothing between calls, so tracks on the same property take effect in the order they were added.
 */
using Qor.Engine.UI;

namespace Qor.Engine.Animation;

/// <summary>Writes a track's value to the property that its channel names.</summary>
internal static class Channels
{
    public static void Write(SceneObject target, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: target.LocalPosition = target.LocalPosition with { X = value }; break;
            case Channel.Y: target.LocalPosition = target.LocalPosition with { Y = value }; break;
            case Channel.Z: target.LocalPosition = target.LocalPosition with { Z = value }; break;
            case Channel.RotationX: target.LocalEuler = target.LocalEuler with { X = value }; break;
            case Channel.RotationY: target.LocalEuler = target.LocalEuler with { Y = value }; break;
            case Channel.RotationZ: target.LocalEuler = target.LocalEuler with { Z = value }; break;
            // Sets all three axes, so a ScaleX or ScaleY track must be added after it to show.
            case Channel.Scale: target.LocalScale = new Vector3(value); break;
            case Channel.ScaleX: target.LocalScale = target.LocalScale with { X = value }; break;
            case Channel.ScaleY: target.LocalScale = target.LocalScale with { Y = value }; break;
            // A target that is not a Widget throws InvalidCastException here.
            case Channel.Alpha: ((Widget)target).Alpha = value; break;
            case Channel.Active: target.Active = value >= 0.5f; break;
        }
    }
}
