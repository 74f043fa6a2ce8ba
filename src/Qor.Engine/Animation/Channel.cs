namespace Qor.Engine.Animation;

/// <summary>What a track drives on an object. Positions, angles and scales are local.</summary>
public enum Channel
{
    X,
    Y,
    Z,
    RotationX,
    RotationY,
    RotationZ,
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>A widget's group opacity.</summary>
    Alpha,

    /// <summary>On from 0.5 upward.</summary>
    Active,
}
