namespace Qor.Morvex.Services;

/// <summary>Asks whether the player enjoys the game, and then either for a rating or for the reason why not.</summary>
public sealed class RateThisAppController : Prompt
{
    private const string ShownKey = "RTAShown";
    private const string ShownDateKey = "RTAShownDate";
    private const string RatedKey = "Rated";
    private const string DislikeKey = "Dislike";

    private bool m_IsThanking;

    public override bool IsDialogShowing => base.IsDialogShowing && !m_IsThanking;

    /// <summary>The prompt never opens by itself.</summary>
    public bool CheckRateThisAppConditions() => false;

    public void ShowRateThisApp()
    {
        Preferences.SetCachedInt(ShownKey, Preferences.GetCachedInt(ShownKey) + 1);
        WriteNow(ShownDateKey);
        PlayerPrefsWrapper.Save();
        m_IsThanking = false;
        Present(PromptViews.Enjoying(this));
    }

    public void OnEnjoyingYes()
    {
        MorvexAnalytics.SendEnjoyingThisApp(true);
        Present(PromptViews.Rate(this));
    }

    public void OnEnjoyingNo()
    {
        MorvexAnalytics.SendEnjoyingThisApp(false);
        Present(PromptViews.NotEnjoying(this));
    }

    public void OnEnjoyingClose() => Present(null);

    public void OnRate()
    {
        MorvexAnalytics.SendYesEnjoyingThisApp(true);
        Open(StoreAddresses.Shipped.Game);
        Preferences.SetCachedString(RatedKey, "Y");
        m_IsThanking = true;
        Present(PromptViews.Submitted(this));
    }

    public void OnRateClosed()
    {
        MorvexAnalytics.SendYesEnjoyingThisApp(false);
        Present(null, Sounds.UIBack);
    }

    public void OnNotEnjoyingReason(string reason) => RecordDislike(reason, reported: reason);

    public void OnNotEnjoyingClosed() => RecordDislike("None", reported: "Closed");

    public void OnSubmittedClose() => Present(null);

    public void ResetRateThisApp() =>
        Array.ForEach([ShownKey, ShownDateKey, RatedKey, DislikeKey, PrefKeys.WinCount, PrefKeys.WinCountThisSession], Preferences.DeleteCachedKey);

    private void RecordDislike(string stored, string reported)
    {
        Preferences.SetCachedString(DislikeKey, stored);
        MorvexAnalytics.SendNotEnjoyingThisApp(reported);
        Present(null);
    }
}
