namespace Qor.Morvex;

/// <summary>As it is enabled, shows or hides its object by whether an int preference has a value.</summary>
/// <param name="enable">Whether the object shows when the value matches, rather than when it differs.</param>
public class SetOnPlayerPref(string key, int value, bool enable = true) : Component
{
    protected virtual SceneObject Target => Object;

    protected override void OnEnable()
    {
        var matches = PlayerPrefsWrapper.GetInt(key) == value;
        Log.Info($"SetOnPlayerPrefs {Target.Name} {key} {value} {enable} {matches}");
        Target.Active = matches == enable;
    }
}
