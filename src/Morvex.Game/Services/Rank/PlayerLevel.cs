/*
 * Writes the number kept under its preference key to a label, when its object is enabled and when
 * PlayerLevelUpdated is raised, so a new level has to be stored before the event goes out.
 */
namespace Qor.Morvex.Services;

/// <summary>Shows a level that is kept as a preference.</summary>
public sealed class PlayerLevel(string preferenceKey, Label text) : Component
{
    public void SetPlayerLevel()
    {
        var level = PlayerPrefsWrapper.GetInt(preferenceKey);
        Log.Info($"SetPlayerLevel called for {preferenceKey} for level {level}");
        text.Text = FormattableString.Invariant($"{level}");
    }

    protected override void OnCreate() => this.Listen(GameEvents.PlayerLevelUpdated, SetPlayerLevel);

    protected override void OnEnable() => SetPlayerLevel();
}
