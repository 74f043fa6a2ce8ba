namespace Qor.Engine.Animation;

/// <summary>
/// A value at a time in seconds, and how it is reached from the key before. Written as <c>(0.3f, 1f)</c> or <c>(0.3f, 1f, Ease.Out)</c>.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
