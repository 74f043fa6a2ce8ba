namespace Qor.Morvex.Services;

/// <summary>Asks whether the player enjoys the game, and then either for a rating or for the reason why not.</summary>
public sealed class RateThisAppController : Prompt
{
    private const string ShownKey = "RTAShown";
    private const string ShownDateKey = "RTAShownDate";
    private const string RatedKey = "Rated";
    private const string DislikeKey = "Dislike";

    private readonly Widget m_EnjoyingDialog;
    private readonly Widget m_NotEnjoyingDialog;
    private readonly Widget m_SubmittedDialog;

    public RateThisAppController() => (m_EnjoyingDialog, m_NotEnjoyingDialog, m_SubmittedDialog) =
        (PromptViews.Enjoying(this), PromptViews.NotEnjoying(this), PromptViews.Submitted(this));

    // Made when first shown, since it depends on the addresses that the prompt is given.
    private Widget RateDialog => field ??= PromptViews.Rate(this);

    public override bool IsDialogShowing => base.IsDialogShowing && !m_SubmittedDialog.IsActiveInTree;

    /// <summary>The prompt never opens by itself.</summary>
    public bool CheckRateThisAppConditions() => false;

    public void ShowRateThisApp()
    {
        Preferences.SetCachedInt(ShownKey, Preferences.GetCachedInt(ShownKey) + 1);
        WriteNow(ShownDateKey);
        PlayerPrefsWrapper.Save();
        Present(m_EnjoyingDialog);
    }

    public void OnEnjoyingYes()
    {
        MorvexAnalytics.SendEnjoyingThisApp(true);
        Present(RateDialog, Sounds.UINeutral);
    }

    public void OnEnjoyingNo()
    {
        MorvexAnalytics.SendEnjoyingThisApp(false);
        Present(m_NotEnjoyingDialog, Sounds.UINeutral);
    }

    public void OnEnjoyingClose() => Present(null, Sounds.UINeutral);

    public void OnRate()
    {
        MorvexAnalytics.SendYesEnjoyingThisApp(true);
        Open(Addresses.OnThisPlatform(Addresses.Rating));
        Preferences.SetCachedString(RatedKey, "Y");

        // On iOS the store opens over the game, which is found again as it was left.
        Present(OperatingSystem.IsIOS() ? RateDialog : m_SubmittedDialog, Sounds.UINeutral);
    }

    public void OnRateClosed()
    {
        MorvexAnalytics.SendYesEnjoyingThisApp(false);
        Present(null, Sounds.UIBack);
    }

    public void OnNotEnjoyingReason(string reason) => RecordDislike(reason, reported: reason);

    public void OnNotEnjoyingClosed() => RecordDislike("None", reported: "Closed");

    public void OnSubmittedClose() => Present(null, Sounds.UINeutral);

    public void ResetRateThisApp() => Array.ForEach(
        [ShownKey, ShownDateKey, RatedKey, DislikeKey, PrefKeys.WinCount, PrefKeys.WinCountThisSession], Preferences.DeleteCachedKey);

    private void RecordDislike(string stored, string reported)
    {
        Preferences.SetCachedString(DislikeKey, stored);
        MorvexAnalytics.SendNotEnjoyingThisApp(reported);
        Present(null, Sounds.UINeutral);
    }
}
