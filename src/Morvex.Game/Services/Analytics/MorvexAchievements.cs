/*
 * Passes achievement reports to one replaceable back-end held in a static field. Init must run
 * first: until then, and again after Runtime.Stopped, the null-conditional calls do nothing.
 */
namespace Qor.Morvex;

/// <summary>Where the game reports the feats in <see cref="Achievements"/>. They are dropped while no back-end is active.</summary>
public static class MorvexAchievements
{
    private static PlatformAchievements? s_ActivePlatformAchievementSystem;

    static MorvexAchievements() => Runtime.Stopped += () => s_ActivePlatformAchievementSystem = null;

    public static IReadOnlyList<string> CharacterCategoryTags { get; } =
        ["ashcombe", "dunmore", "birchal", "elverton", "fairleigh", "corrand"];

    /// <summary>
    /// Without an argument this selects SteamAchievements, which keeps nothing. A later call
    /// replaces the earlier back-end.
    /// </summary>
    public static void Init(PlatformAchievements? backEnd = null) => s_ActivePlatformAchievementSystem = backEnd ?? new SteamAchievements();

    public static void SendRegularUnlockAchievement(string name) => s_ActivePlatformAchievementSystem?.SendRegularUnlockAchievement(name);

    public static void SendIncrementAchievement(string name, int increment) =>
        s_ActivePlatformAchievementSystem?.SendIncrementAchievement(name, increment);

    /// <summary>
    /// The match is exact and case-sensitive: "dunmore" passes, "Dunmore" does not.
    /// </summary>
    public static bool IsCharacterAchievementStat(string categoryTag) => CharacterCategoryTags.Contains(categoryTag);
}
