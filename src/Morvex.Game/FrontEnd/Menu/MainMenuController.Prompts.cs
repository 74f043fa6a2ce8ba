namespace Qor.Morvex.UI;

public sealed partial class MainMenuController
{
    /// <summary>The family of boards that the leaderboard screen selects when it next opens; empty for its own choice.</summary>
    public string LeaderboardNameToOpen { get; set; } = "";

    public bool IsDialogShowing => Screens.IsDialogShowing;

    public void OnLeaderboardButtonPressed()
    {
        if (CurrentMainMenuState != MainMenuState.GameSelectPanel)
        {
            return;
        }

        MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.LeaderboardOpenPressed);
        Play(Sounds.UINeutral);
        if (MainController.BackendManager is { IsClientLoggedIn: true })
        {
            GotoMenuState(MainMenuState.Leaderboard);
        }
        else
        {
            ShowMessage(MessageBoxNames.Generic, Terms.NoWifiLeaderboards);
        }
    }

    public void CheckPromoPopup()
    {
        if (Screens.Prompts.PromoCheck.CheckPromoPopupToShow() == PromoPopupCheck.PromoPopupToShow.MORVEX_23_CROSSPROMO)
        {
            Screens.Prompts.NewerEdition.Show();
        }
    }

    /// <summary>Asks the player to update, over the intro screen, whose Play button leads back to the menu.</summary>
    public void ShowNativeOutOfDatePopup()
    {
        GotoMenuState(MainMenuState.None);
        Screens.UpdatePrompt.Active = true;
    }

    /// <summary>No link leads anywhere but the menu that the game opens on, so there is nothing to change.</summary>
    public void ConsumeDeeplinkStateChange(MainMenuState state) => Log.Info($"Deep link to {state} ignored");

    private static void ShowMessage(string box, string term, string title = "") =>
        MessageBoxController.Instance.ShowMessageBox(box, Localiser.Translate(term), title);

    private void OnLeaderboardClosed() => OnHomeButtonPressed();

    private void OnLeaderboardProbeAnswered(bool isConnected)
    {
        if (IsDestroyed || CurrentMainMenuState != MainMenuState.Leaderboard)
        {
            return;
        }

        if (isConnected)
        {
            Screens.Leaderboard.Active = true;
            if (LeaderboardNameToOpen.Length > 0)
            {
                Screens.Leaderboard.GetBelow<LeaderboardDisplayScript>()?.OnLBSelectButtonPressed(LeaderboardNameToOpen);
            }
        }
        else
        {
            BackToGameSelectPanel();
            ShowMessage(MessageBoxNames.NoConnection, Terms.NoConnection, "MMCx01");
        }

        LeaderboardNameToOpen = "";
    }
}
