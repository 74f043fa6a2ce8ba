/*
 * Runs the score dialog as a small state machine. ShowRankDialog or ShowMPRankDialog sets the
 * mode, fills the view and raises the animator's flag; the opening clip then calls
 * OnScoreTickStart, and OnFrame counts the score up, followed by the best score if it was beaten,
 * before going idle. LoadPreviousHighScore has to come before all this, as the second count starts
 * from the value it loads. The buttons leave their choice in ExitStatus and close the dialog.
 */
using System.Globalization;

namespace Qor.Morvex.Services;

/// <summary>The dialog after a game: it counts up the score, and then a new personal best, which it stamps.</summary>
public sealed class DetectiveRankController(DetectiveRankView view) : Component
{
    /// <summary>
    /// Also names the condition on the view's animator transitions between Closed and Open.
    /// </summary>
    public const string OpenFlag = "isOpen";

    private const float TickTotalTime = 1.5f;

    private DRCState m_DRCState;
    private float m_TickTime;
    private bool m_IsMultiplayer;
    /// <summary>
    /// Keeps the best from before this game, so that IsNewBest still holds after
    /// PopulateDialogFields has stored the new one.
    /// </summary>
    private int m_LoadedPreviousBestScore;
    private int m_ScoreTarget;
    private int m_MedalNum;

    public enum DRCState
    {
        Closed,
        Open_WaitingForTick,
        Open_ScoreTickRunning,
        Open_TopScoreTickRunning,
        Open_Idle,
    }

    public enum ExitStatusType
    {
        None,
        ExitToMainMenu,
        ExitToLeaderboard,
    }

    public enum DRScreenSFX
    {
        ScreenTextEnter,
        Medal,
        TopScoreStamp,
        ScoreText,
        BestScoreText,
        MedalConfettiBurst,
        TopScoreConfettiBurst,
    }

    /// <summary>The game's page on a social network, if it has one.</summary>
    public string FacebookPageUrl { get; init; } = StoreAddresses.Shipped.SocialPage;

    public bool IsOpen { get; private set; }

    public ExitStatusType ExitStatus { get; private set; }

    /// <summary>
    /// An online game sets no new best, and neither does a score that only equals the old one.
    /// </summary>
    private bool IsNewBest => !m_IsMultiplayer && m_ScoreTarget > m_LoadedPreviousBestScore;

    /// <summary>Must run before the dialog opens, which may overwrite the best score.</summary>
    public void LoadPreviousHighScore() => m_LoadedPreviousBestScore = PlayerPrefsWrapper.GetInt(PrefKeys.BestScore);

    public void ShowRankDialog(bool isShown, int score)
    {
        m_IsMultiplayer = false;
        ShowDialog(isShown, score);
    }

    public void ShowMPRankDialog(bool isShown, int score)
    {
        m_IsMultiplayer = true;
        ShowDialog(isShown, score);
    }

    /// <summary>
    /// Works in whichever mode was set last, which is why the two methods above set it first.
    /// Hiding goes through Open_WaitingForTick as well, and that stops a count in progress.
    /// </summary>
    public void ShowDialog(bool isShown, int score)
    {
        (Object.Active, m_DRCState, IsOpen) = (true, DRCState.Open_WaitingForTick, isShown);
        view.Animator.SetBool(OpenFlag, isShown);
        if (isShown)
        {
            PopulateDialogFields(score);
        }
    }

    /// <summary>The opening animation calls this once the score can be seen.</summary>
    public void OnScoreTickStart() => (m_DRCState, m_TickTime) = (DRCState.Open_ScoreTickRunning, 0f);

    public void OnMainMenuButtonPressed() => Exit(ExitStatusType.ExitToMainMenu);

    public void OnLeaderboardButtonPressed() => Exit(ExitStatusType.ExitToLeaderboard);

    public void OnFacebookButtonPressed() => Runtime.Host.Platform.OpenAddress(FacebookPageUrl);

    /// <summary>
    /// ShowDialog leaves the status alone, so an exit stays readable until this clears it or
    /// another exit replaces it.
    /// </summary>
    public void OpenLeaderboard() => ExitStatus = ExitStatusType.None;

    public void PlaySFX(DRScreenSFX entry)
    {
        if (!MainController.GameSettings.IsCompanionApp)
        {
            view.AudioSource.PlayOneShot(Sounds.Clip(entry switch
            {
                DRScreenSFX.ScreenTextEnter => Sounds.ScreenTextEnter,
                DRScreenSFX.Medal => Sounds.Medal,
                DRScreenSFX.TopScoreStamp => Sounds.Stamp,
                DRScreenSFX.ScoreText => Sounds.ScoreText,
                DRScreenSFX.BestScoreText => Sounds.BestScoreText,
                _ => Sounds.ConfettiBurst,
            }));
        }
    }

    protected override void OnFrame()
    {
        // The state is tested first because CountUp advances the clock and the text as it answers.
        if (m_DRCState == DRCState.Open_ScoreTickRunning && CountUp(view.Score, 0, DRScreenSFX.ScoreText))
        {
            view.Score.Colour = view.ScoreTitle.Colour = view.Medals.GetMedalColor(m_MedalNum);
            (m_DRCState, m_TickTime) = (IsNewBest ? DRCState.Open_TopScoreTickRunning : DRCState.Open_Idle, 0f);
        }
        else if (m_DRCState == DRCState.Open_TopScoreTickRunning
            && CountUp(view.BestScore, m_LoadedPreviousBestScore, DRScreenSFX.BestScoreText))
        {
            (view.TopScoreStamp.Active, m_DRCState) = (true, DRCState.Open_Idle);
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes a frame's step towards the score, and tells whether it has arrived.</summary>
    private bool CountUp(Label text, int from, DRScreenSFX tick)
    {
        PlaySFX(tick);
        // Capped so that the fraction ends at exactly 1, and the text on the target.
        m_TickTime = MathF.Min(m_TickTime + Clock.Delta, TickTotalTime);
        // Halfway, at 0.75 of the 1.5 seconds, a best of 2000 beaten by 3000 reads 2000 + 500 =
        // 2500.
        text.Text = Number(from + (int)(m_TickTime / TickTotalTime * (m_ScoreTarget - from)));
        return m_TickTime >= TickTotalTime;
    }

    private void Exit(ExitStatusType status)
    {
        // Set before closing, so that whoever sees IsOpen turn false already finds the
        // destination. The score of -1 goes unread when hiding.
        ExitStatus = status;
        ShowRankDialog(false, -1);
    }

    private void PopulateDialogFields(int score)
    {
        // IsNewBest reads the target, so this has to come first.
        m_ScoreTarget = score;
        if (IsNewBest)
        {
            // Stored as the dialog opens, so leaving before the count has finished does not lose
            // the new best.
            PlayerPrefsWrapper.SetInt(PrefKeys.BestScore, score);
            PlayerPrefsWrapper.Save();
        }

        var game = GameController.Current;
        // A play time of 125.8 seconds gives 2 and 5, shown as 2m:05s.
        var (minutes, seconds) = Math.DivRem((int)game.GameData.GetAsFloat(GameKeys.PlayTime), 60);
        (view.Score.Text, view.BestScore.Text, view.TopScoreStamp.Active) = (Number(0), Number(m_LoadedPreviousBestScore), false);
        view.Time.Text = FormattableString.Invariant($"{minutes:D}m:{seconds:D2}s");
        view.Rounds.Text = Number(game.GameData.GetRoundsPlayed() + 1);
        view.GamesPlayed.Text = Number(PlayerPrefsWrapper.GetInt(PrefKeys.GamesPlayedCount));
        view.Players.Text = Number(game.GameData.GetNumberOfPlayers());
        view.Difficulty.ShowTerm(game.ScoreGameController.CalculateDifficulty());
        view.States.State = m_IsMultiplayer ? DetectiveRankView.Online : DetectiveRankView.Solo;

        // A negative number means no medal: no picture, black ink and no confetti.
        m_MedalNum = game.ScoreGameController.CalculateMedalForScore(score);
        view.Medals.ShowMedal(m_MedalNum);
        view.MedalParticles.Active = m_MedalNum >= 0;
    }
}
