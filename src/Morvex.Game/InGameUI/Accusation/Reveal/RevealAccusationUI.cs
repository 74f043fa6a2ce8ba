namespace Qor.Morvex.UI;

/// <summary>
/// Opens the envelope on an accusation and plays the outcome. It sends <see cref="GameEvents.FinishedRevealAccusation"/> when the game
/// goes on; when the game is over it leads the device out of it, and the rules never hear.
/// </summary>
public sealed partial class RevealAccusationUI : Component
{
    private readonly RevealAccusationView m_View;
    private readonly SuggestionBackgroundScript m_SuggestionBackground;
    private readonly SuggestionBackgroundScript m_AccusationBackground;
    private readonly EndGameBannerController m_EndGameBanner;
    private readonly DetectiveRankController m_DRC;
    private bool m_AccusationIsCorrect;
    private bool m_AccuserIsLocalPlayer;
    private int m_PlayerScore;

    public RevealAccusationUI(
        SuggestionBackgroundScript boardBackdrop,
        SuggestionBackgroundScript backdrop,
        EndGameBannerController banner,
        DetectiveRankController score)
    {
        (m_SuggestionBackground, m_AccusationBackground, m_EndGameBanner, m_DRC) = (boardBackdrop, backdrop, banner, score);
        m_View = new RevealAccusationView(this);
    }

    public enum RevealState
    {
        eReveal,
        eMPReveal,
        eGuilty,
        eFailedAccusation,
        eDetectiveRankScreen,
        eMPGotoScoreboard,
        eMPScoreboard,
        eReturnToGame,
        eReturnCardsToEnvelope,
        eFinished,
    }

    public Widget Root => m_View.Root;

    public RevealState State { get; private set; }

    public bool IsRevealAccusationActive => Object.Active;

    /// <summary>Whether the solution is on show, and it is nobody's turn any more.</summary>
    public bool IsCaseClosed => Game.IsGameOver
        || (IsRevealAccusationActive && State is RevealState.eGuilty or RevealState.eFailedAccusation or RevealState.eDetectiveRankScreen);

    private static GameController Game => GameController.Current;

    private static GameSettings Settings => MainController.GameSettings;

    /// <summary>Hint cards make a solo game too easy to be scored.</summary>
    private bool IsScored => m_AccuserIsLocalPlayer && Settings is { IsOnlineMultiplayerGame: false, IsHintcardsActive: false };

    /// <summary>Takes the accused cards, and whether each of them is in the envelope.</summary>
    public void Show(MorvexCardMetaData? room, MorvexCardMetaData? character, MorvexCardMetaData? weapon, bool[] correct, bool isLocal)
    {
        if (State != RevealState.eReveal)
        {
            Finish();
            return;
        }

        // On a companion the reveal shares its backdrop with the last suggestion, whose cards would stay on it.
        MainController.UI.Database.SetIntArray(UIKeys.ActiveMorvexCards, []);
        (m_AccuserIsLocalPlayer, m_AccusationIsCorrect) = (isLocal, !correct.Contains(false));
        m_PlayerScore = IsScored ? Game.CalculateScore(m_AccusationIsCorrect) : 0;
        if (isLocal && m_AccusationIsCorrect)
        {
            GameResult.CountWin();
        }

        MainController.UI.FindUI<InfoPopUpOneLiner>()?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
        MainController.Music?.PlayMusic(Music.Accusation_Reveal);
        Game.dadoSheetController?.ShowDadoSheetButton(false);
        m_SuggestionBackground.SetBlurredBackground(true);
        Object.Active = true;
        OpenEnvelope([character, weapon, room]);
    }

    public void Hide()
    {
        // In this order: hiding a backdrop gives the screen back to the board, and a companion device has only the one.
        m_AccusationBackground.Show(false);
        m_SuggestionBackground.SetBlurredBackground(false);
        m_SuggestionBackground.Show(true);
        Game.dadoSheetController?.ShowDadoSheetButton(true);
        (Object.Active, State) = (false, RevealState.eReveal);
    }

    public void OnOKButton()
    {
        m_View.OKButton.Active = false;
        switch (State)
        {
            case RevealState.eReveal:
                DoSPReveal();
                break;
            case RevealState.eMPReveal:
                DoMPReveal();
                break;
            case RevealState.eReturnCardsToEnvelope:
                m_View.Envelope.SetBool(EnvelopeView.RevealEnvelopeFailedAccusation, true);
                break;
            case RevealState.eGuilty or RevealState.eFailedAccusation:
                MainController.SFX?.PlaySFX(Sounds.UIConfirm);
                LeaveSPOutcome();
                break;
            case RevealState.eDetectiveRankScreen or RevealState.eFinished:
                MainController.SFX?.PlaySFX(Sounds.UIConfirm);
                break;
        }
    }

    public void OnBackToMenuButtonPressed() => Leave();

    public static void EnableButton(SceneObject button, bool bEnabled) => button.Get<Button>()?.Interactable = bEnabled;

    public static void DeleteAppleArcadeSave() => Web.CheckConnection(OnConnectionChecked);

    /// <summary>Retires the current save slot, whatever the answer.</summary>
    public static void OnConnectionChecked(bool isConnected)
    {
        SaveGameSystem.DeleteSlot(SaveGameSystem.GetCurrentActiveSlotNumber());
        SaveManager.NoteLastPlayed();
    }

    public void SetDebugSFXAudioVolume() => m_View.AudioSource.Volume = AudioController.DebugSFXVolume;

    protected override void OnFrame()
    {
        TurnNextCardWhenDue();
        UpdateOutcome();
        HintAtNextCard();
    }

    private static void Finish() => MainController.EventManager.SendEvent(GameEvents.FinishedRevealAccusation);

    private void Leave()
    {
        if (State != RevealState.eFinished)
        {
            State = RevealState.eFinished;
            MainController.QuitInGame();
        }
    }

    private void PlayClip(string sound, bool evenOnCompanion = false)
    {
        if (evenOnCompanion || !Settings.IsCompanionApp)
        {
            m_View.AudioSource.PlayOneShot(Sounds.Clip(sound));
        }
    }
}
