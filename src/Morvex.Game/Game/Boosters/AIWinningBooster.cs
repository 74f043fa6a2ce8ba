namespace Qor.Morvex;

/// <summary>Marks the computer players who are close to the solution, all game long.</summary>
public sealed class AIWinningBooster() : Booster(BoosterIds.Warning)
{
    public override bool IsAvailable => true;

    protected override void OnFirstFrame()
    {
        this.Listen<SWarningInfo>(GameEvents.AIForceWarning, ShowWarning);
        this.Listen<SWarningInfo>(GameEvents.AIAboutToAccuse, OnAboutToAccuse);
        this.Listen<SWarningInfo>(GameEvents.AIHideWarning, info => Opponents?.HideWarning(info.playerId));
    }

    // The opponents' bar itself keeps warnings out of online games, and games without hint cards.
    private static void ShowWarning(SWarningInfo info) => Opponents?.ShowWarning(info.playerId, info.hasSolution);

    private static void OnAboutToAccuse(SWarningInfo info)
    {
        if (!Settings.IsCompanionApp && MainController.Preferences.HintCardWarning == 1)
        {
            ShowWarning(info);
        }
    }
}
