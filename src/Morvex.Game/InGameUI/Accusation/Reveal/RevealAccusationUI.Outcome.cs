/*
 * Plays out the result once the cards are done, along a solo path and an online one that share
 * ShowStaircase. DoSPReveal shows the result and waits for the OK button, which calls
 * LeaveSPOutcome. DoMPReveal sets a State that UpdateOutcome, run every frame, acts on as soon as
 * the banner and the score dialog are closed. Both paths end either in Finish, which tells the
 * game that the reveal is over, or in Leave, which quits the game and takes effect once because it
 * moves State to eFinished.
 */
using static Qor.Morvex.UI.EndGameBannerController;

namespace Qor.Morvex.UI;

// What follows the cards: the staircase, the banners, the score and the way out.
public sealed partial class RevealAccusationUI
{
    private const float GuiltyTimeToWait = 3f;

    private static MainPlayerHUDController? OwnHud => MainController.UI.FindUI<MainPlayerHUDController>();

    /// <summary>
    /// Gives -1 when the envelope's character card has no data, so callers receive an id in any
    /// case.
    /// </summary>
    private static int GuiltySuspectId => InEnvelope(MorvexCardCategory.Character)?.m_Id ?? -1;

    private void ReactInSoloGame()
    {
        SetHUDExpressions();
        // A right accusation gets just its sound here, because DoSPReveal shows the winning banner
        // later. A wrong one shows the losing banner at once, while the cards are still on the
        // table.
        if (m_AccusationIsCorrect)
        {
            PlayClip(m_AccuserIsLocalPlayer ? Sounds.PlayerWin : Sounds.AIWin);
            return;
        }

        MainController.SFX?.PlaySFX(Sounds.Outcry);
        PlayClip(Sounds.PlayerLose);
        m_EndGameBanner.ShowBanner(WINSTATE.eLOST);
        if (m_AccuserIsLocalPlayer)
        {
            OwnHud?.ShowOpenCloseButton(false);
        }
    }

    private void DoSPReveal()
    {
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        MainController.Music?.PlayMusic(Music.FrontEnd);
        ShowStaircase();
        if (!m_AccusationIsCorrect)
        {
            (State, m_View.OKButton.Active) = (RevealState.eFailedAccusation, true);
            return;
        }

        State = RevealState.eGuilty;
        // IsScored is also false when somebody else accused, so the first test keeps the notice
        // off another player's win.
        if (m_AccuserIsLocalPlayer && !IsScored)
        {
            m_View.ShowUnscored();
        }

        // The button appears after 3 seconds, and State is checked again then because the player
        // may have left for the menu meanwhile.
        After(GuiltyTimeToWait, () => m_View.OKButton.Active = State == RevealState.eGuilty);
        m_EndGameBanner.ShowBanner(m_AccuserIsLocalPlayer ? WINSTATE.eWON : WINSTATE.eAI_WIN);
        if (!m_AccuserIsLocalPlayer)
        {
            OwnHud?.MakePlayerSad();
        }
    }

    private void LeaveSPOutcome()
    {
        m_EndGameBanner.DismissBanner();
        // A scored win goes on to the rank dialog, and any other win leaves the game. After a
        // wrong accusation the game goes on, unless the settings end it there.
        if (State == RevealState.eGuilty && IsScored)
        {
            State = RevealState.eDetectiveRankScreen;
            m_DRC.ShowRankDialog(true, m_PlayerScore);
        }
        else if (State == RevealState.eGuilty || Settings.EndGameOnAccusationFailure)
        {
            Leave();
        }
        else
        {
            Finish();
        }
    }

    /// <summary>
    /// Reached from the automatic OK press when the cards were open to all, or from the envelope's
    /// Close event when they had to be put back unseen.
    /// </summary>
    private void DoMPReveal()
    {
        ShowStaircase();
        SetHUDExpressions();
        if (m_AccusationIsCorrect)
        {
            MPRevealAccusationRight();
        }
        else
        {
            MPRevealAccusationWrong();
        }
    }

    private void MPRevealAccusationRight()
    {
        m_EndGameBanner.ShowBanner(m_AccuserIsLocalPlayer ? WINSTATE.eWON : WINSTATE.eREMOTE_WON);
        // A companion device is normally silent in PlayClip; the winner's own device is the
        // exception.
        PlayClip(m_AccuserIsLocalPlayer ? Sounds.PlayerWin : Sounds.AIWin, evenOnCompanion: m_AccuserIsLocalPlayer);
        MainController.Music?.PlayMusic(Music.FrontEnd);
        (Game.IsGameOver, State) = (true, RevealState.eMPGotoScoreboard);
    }

    private void MPRevealAccusationWrong()
    {
        m_EndGameBanner.ShowBanner(m_AccuserIsLocalPlayer ? WINSTATE.eMP_LOST : WINSTATE.eREMOTE_LOST);
        PlayClip(Sounds.PlayerLose);
        MainController.Music?.PlayMusic(Music.InGame);
        State = RevealState.eReturnToGame;
    }

    private void ShowStaircase()
    {
        // Both paths pass here once per reveal, which keeps the achievements from being reported
        // twice.
        GameResult.ReportAchievements(m_AccuserIsLocalPlayer, m_AccusationIsCorrect, GuiltySuspectId);
        HideAllResultMarkers();
        // Null leaves the result line empty, so a wrong accusation by another player does not give
        // the solution away.
        m_View.ShowResult(KeepsCardsSecret ? null : Solution);
        m_SuggestionBackground.Show(false);
        m_AccusationBackground.Show(true);
        m_AccusationBackground.SetRoomAsStairs();
        m_AccusationBackground.ShowStaircaseSuspects();
        m_AccusationBackground.HideSuspect();
        // The guilty suspect is singled out after a right accusation alone, and not on a companion
        // device in an online game.
        if (m_AccusationIsCorrect && Settings is not { IsOnlineMultiplayerGame: true, IsCompanionApp: true })
        {
            m_AccusationBackground.ShowGuilty(GuiltySuspectId);
            m_AccusationBackground.FadeOutStaircaseCharacter(GuiltySuspectId);
        }
    }

    private static string Solution()
    {
        var envelope = Game.GameData.GetMurderEnvelope();
        var weapon = MainController.Weapons?.GetWeaponFromCardId(envelope[(int)MorvexCardCategory.Weapon]);
        var room = Game.RoomController.GetRoomFromCardId(envelope[(int)MorvexCardCategory.Room]);
        return Localiser.Translate(
            Terms.EnvelopeSolution,
            ("Suspect", Localiser.Translate(MainController.Characters?.GetCharacterByCardId(GuiltySuspectId)?.m_FullName ?? "")),
            ("WithWeapon", Localiser.Translate(weapon?.m_LocTermWithTheWeapon ?? "")),
            ("InRoom", Localiser.Translate(room?.m_LocTermInTheRoom ?? "")));
    }

    /// <summary>
    /// The local accuser reacts on their own HUD. For anyone else the reaction goes to the current
    /// player's entry among the opponents, so this must run while it is still the accuser's turn.
    /// </summary>
    private void SetHUDExpressions()
    {
        var opponents = MainController.UI.FindUI<SecondaryPlayerHUDController>();
        switch (m_AccuserIsLocalPlayer, m_AccusationIsCorrect)
        {
            case (true, true):
                OwnHud?.MakePlayerHappy();
                break;
            case (true, false):
                OwnHud?.MakePlayerSad();
                break;
            case (false, true):
                opponents?.MakePlayerHappy(Game.CurrentPlayerId);
                break;
            default:
                opponents?.MakePlayerSad(Game.CurrentPlayerId);
                break;
        }
    }

    private void UpdateOutcome()
    {
        // While a banner or dialog is open every state waits; closing it is what lets the cases
        // below run.
        if (m_EndGameBanner.IsOpen || m_DRC.IsOpen)
        {
            return;
        }

        switch (State)
        {
            // This case must stand before the general one: a private game leaves without a
            // scoreboard, so no points are posted or added.
            case RevealState.eMPGotoScoreboard when Settings.IsPrivateGame:
                Leave();
                break;
            case RevealState.eMPGotoScoreboard:
                // State moves on before the points are settled, so a later frame cannot settle
                // them again.
                State = RevealState.eMPScoreboard;
                m_DRC.ShowMPRankDialog(true, GameResult.SettleOnlineGame(m_AccuserIsLocalPlayer));
                break;
            // A solo rank dialog must also report how it was closed, whereas the online scoreboard
            // is left as soon as it is no longer open.
            case RevealState.eDetectiveRankScreen when m_DRC.ExitStatus != DetectiveRankController.ExitStatusType.None:
            case RevealState.eMPScoreboard:
                LeaveScoreDialog();
                break;
            case RevealState.eReturnToGame:
                ReturnToGame();
                break;
        }
    }

    private void LeaveScoreDialog()
    {
        if (m_DRC.ExitStatus == DetectiveRankController.ExitStatusType.ExitToLeaderboard)
        {
            // The menu's start page has to be chosen before Leave quits the game; with any other
            // exit status it stays as it was.
            GameSettings.MainMenuStartPage = Settings.IsOnlineMultiplayerGame
                ? GameResult.OnlineLeaderboardPage
                : GameResult.SoloLeaderboardPage;
        }

        Leave();
    }

    // Every frame until the action stops, since a request may be refused.
    private void ReturnToGame()
    {
        // The request is repeated while State stays eReturnToGame. Hide ends that by resetting
        // State to eReveal, and Leave by setting eFinished when the player chose to quit from the
        // banner.
        Finish();
        if (m_EndGameBanner.ExitStateValue == EndGameDialog.ExitState.eLeaveGame)
        {
            Game.PlayerQuitFromGame();
            Leave();
        }
    }
}
