/*
 * Gives both reports empty bodies, so a back-end overrides just what it supports.
 */
namespace Qor.Morvex.Services;

/// <summary>A store's achievement service.</summary>
public abstract class PlatformAchievements
{
    public virtual void SendRegularUnlockAchievement(string name) { }

    public virtual void SendIncrementAchievement(string name, int increment) { }
}
