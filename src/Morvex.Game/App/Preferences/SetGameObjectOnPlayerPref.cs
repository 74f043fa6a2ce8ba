namespace Qor.Morvex;

/// <summary>A <see cref="SetOnPlayerPref"/> that shows or hides another object.</summary>
public sealed class SetGameObjectOnPlayerPref(SceneObject target, string key, int value, bool enable = true)
    : SetOnPlayerPref(key, value, enable)
{
    protected override SceneObject Target => target;
}
