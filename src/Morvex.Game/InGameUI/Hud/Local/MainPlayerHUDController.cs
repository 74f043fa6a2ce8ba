/*
 * Runs the local player's bar through a game. OnFirstFrame hides it, then subscribes to the
 * current player's id and to the game's events; after that Present shows or hides it, and
 * OnPlayerChanged moves the marks and the dimming with the turn. Presses on the portrait and on
 * pause go through OnceVisible, which waits for the bar to arrive, while the back key acts at
 * once. Turn lessons take two steps: OnPlayerChanged notes that they are due, and OnOwnTurnInView
 * offers them later.
 */
using static Qor.Morvex.UI.SecondaryPlayerView;

namespace Qor.Morvex.UI;

/// <summary>
/// The local player's corner of the table: the portrait and its marks, the way to the hand and the pause menu, and lessons.
/// </summary>
public sealed partial class MainPlayerHUDController : Component
{
    public const string MoveInUp = "MoveInUp";

    /// <summary>
    /// Set by OnStartNextTurn and not cleared here, so an own turn that begins before the first
    /// such event owes no lessons.
    /// </summary>
    private bool m_OnNextTurnStarted_Received;
    private bool m_AreTurnLessonsDue;
    private bool m_IsAwaitingPauseClosed;

    public required MainPlayerView Portrait { get; init; }

    public required PortraitMarks Marks { get; init; }

    public required Animator MainAnimator { get; init; }

    public required Widget CancelAccusationButton { get; init; }

    private static GameSettings Settings => MainController.GameSettings;

    private static GameController Game => GameController.Current;

    private static bool IsChoosingAccusation => SelectAccusationUI.m_IsSelectAccusationActive;

    public void OnPlayerSuggesting(bool canHelp)
    {
        PlaySoundEffect.PlaySFX(canHelp ? Sounds.CharacterPositive : Sounds.CharacterNegative);
        Marks.ShowAnswer(canHelp);
        Portrait.DimPlayer(false);
    }

    public void OnEndPlayerSuggesting()
    {
        Marks.Hint.Active = false;
        // Before the game has started nobody is waiting for a turn, so the portrait stays bright.
        Portrait.DimPlayer(Game.HasGameStarted && !Settings.IsLocalPlayerIDCurrentPlayer());
    }

    public void MakePlayerHappy() => Portrait.SetCharacterExpression(EXPRESSION.eHappy);

    public void MakePlayerSad() => Portrait.SetCharacterExpression(EXPRESSION.eSad);

    public void ResetPlayerIcon() => Portrait.SetCharacterExpression(EXPRESSION.eNormal);

    /// <summary>
    /// Offers the lessons about the start of a turn, once the last suggestion's scene has gone and the board shows the pawn's room:
    /// before then, a lesson about "your room" would stand over another.
    /// </summary>
    public void OnOwnTurnInView()
    {
        if (m_AreTurnLessonsDue && Game.FTUEController is { } tutorial)
        {
            FTUEChecks(tutorial);
        }

        // Cleared even when there is no tutorial, so the lessons are considered once for each turn
        // that made them due.
        m_AreTurnLessonsDue = false;
    }

    public void ShowCancelAccusationButton(bool show) => CancelAccusationButton.Active = show;

    public void OnCancelButtonPressed() => MainController.EventManager.SendEvent(GameEvents.AccusationCancelled);

    public void OnPlayerButtonClicked() => StartRoutine(OnceVisible(() =>
    {
        Game.cardViewController.ToggleHand();
        // Read after the toggle, so only a press that opens the hand is reported.
        if (Game.cardViewController.IsHandShown)
        {
            MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.OwnCardsExpanded);
        }
    }));

    public void OnPauseButtonClicked()
    {
        AnnouncePause();
        StartRoutine(OnceVisible(ShowSettings));
    }

    /// <summary>With the hint cards open it only closes them.</summary>
    public void HandleBackKeyAndroidPressed()
    {
        // While an accusation is being chosen this handler leaves the key alone, without even a
        // sound.
        if (IsChoosingAccusation)
        {
            return;
        }

        AnnouncePause();
        if (IsHintTabOpen)
        {
            OnOpenCloseButtonPressed();
        }
        else
        {
            ShowSettings();
        }
    }

    public void OnLandscapeHUDSettingsButtonPressed()
    {
        PlaySoundEffect.PlaySFX(Sounds.UIConfirm);
        MainController.EventManager.SendEvent(GameEvents.ShowLandscapeQuitConfirmationPopup, true);
    }

    protected override void OnFirstFrame()
    {
        Game.GameData.Get(GameKeys.CurrentPlayerId).OnValueChanged.AddListener(OnPlayerChanged);
        // The bar starts hidden and waits for DisplayHUD or MoveInHUD.
        OnDisplayMainPlayerHud(false);
        ShowOpenCloseButton(true);
        this.Listen(GameEvents.GameStarted, OnGameStarted);
        this.Listen(GameEvents.GameContinued, OnGameStarted);
        this.Listen(GameEvents.OnStartNextTurn, OnStartNextTurn);
        this.Listen<bool>(GameEvents.DisplayHUD, OnDisplayMainPlayerHud);
        this.Listen(GameEvents.MoveInHUD, OnMoveInDownMainPlayerHud);
        this.Listen(GameEvents.SettingsClosed, OnPauseClosed);
        ListenForHintCards();
        if (IsPortrait)
        {
            (Game.CameraController.Framing.TopInset, Game.CameraController.Framing.BottomInset) = (140f, 270f);
        }
    }

    protected override void OnFrame()
    {
        // While the settings dialog is showing, Escape is left for it.
        if (!Controls.WasPressed(Key.Escape) || MainController.UI.FindUI<SettingDialogBase>() is { IsDialogShowing: true })
        {
            return;
        }

        // The marks on offer in the sheet have a key of their own for Escape, which puts them away and leaves the sheet open.
        if (Game.dadoSheetController is { DadoSheetState: DadoSheetState.Open, IsChoosingMark: false } sheet)
        {
            sheet.OnDadoSheetClosePressed();
            // Consumed so that the same press does not also act elsewhere.
            Controls.Consume(Key.Escape);
        }

        // A list of cards open on the accusation takes Escape to its own Back, as it does the gamepad's, and the accusation stays.
        if (IsChoosingAccusation && Settings.IsLocalPlayerIDCurrentPlayer() && !CardListPanel.IsAnyOpen())
        {
            OnCancelButtonPressed();
            Controls.Consume(Key.Escape);
        }
    }

    private static void ShowSettings()
    {
        // A pause would stop the curtain halfway, over the very button that resumes.
        if (MainController.IsSceneSettled)
        {
            MainController.UI.FindUI<SettingDialogBase>()?.Show();
        }
    }

    private static void FTUEChecks(FTUEController tutorial)
    {
        var room = Game.GameData.GetRoomOfCharacterByPlayerId(Game.CurrentPlayerId);
        var hasSuggestedHere = room == Game.GameData.GetRoomPlayerMadeSuggestion(Game.CurrentPlayerId);
        // A player in room 4 who last suggested in room 4 is told about moving on; one whose last
        // suggestion was in room 2 is told about being moved. Room 0 or less gives neither lesson.
        Offer(hasSuggestedHere ? Lessons.MovingToNewRooms : Lessons.BeingMoved, room > 0);
        Offer(Lessons.SecretPassages, room > 0 && Game.Board.GetRoom(room) is { HasSecretPassage: true });
        Offer(Lessons.AllOptionsEliminated, Game.dadoSheetController?.IsMurderSolved() == true);

        void Offer(string lesson, bool isDue)
        {
            // The tutorial is asked afresh for each lesson, so the order of the calls is their
            // priority: one that keeps it busy shuts out those after it.
            if (isDue && !tutorial.IsBusy)
            {
                tutorial.ShowBanner(lesson);
            }
        }
    }

    private void OnStartNextTurn() => m_OnNextTurnStarted_Received = true;

    private void OnDisplayMainPlayerHud(bool isShown) => Present(isShown, movesIn: false);

    private void OnMoveInDownMainPlayerHud() => Present(isVisible: true, movesIn: true);

    /// <summary>
    /// The animator slides the bar in only when it leaves its hidden state with both parameters
    /// true; with movesIn false it appears at once. On a bar that is already visible, movesIn has
    /// no effect.
    /// </summary>
    private void Present(bool isVisible, bool movesIn)
    {
        MainAnimator.SetBool(HudAnimation.Visible, isVisible);
        MainAnimator.SetBool(MoveInUp, movesIn);
        // A local id of -1 means that there is no local player to portray.
        Portrait.HidePlayer(Settings.GetLocalPlayerId() == -1);
    }

    private void OnGameStarted()
    {
        OnPlayerChanged(Game.GameData.Get(GameKeys.CurrentPlayerId));
        // OnPlayerChanged leaves the dimming alone when an opponent starts and no question mark
        // was lit, so this call settles it for the first turn.
        OnEndPlayerSuggesting();
    }

    private void OnPlayerChanged(Property cell)
    {
        // Without the check for -1, an unset current player would match an absent local player,
        // whose id is also -1.
        var isLocal = cell.AsInt != -1 && cell.AsInt == Settings.GetLocalPlayerId();
        Marks.ShowAnswer(null);
        Marks.Hint.Active = false;
        // Acts only when the turn reaches or leaves the local player. With local id 2, a change
        // from 2 to 3 puts the question mark out and dims the portrait, and a change from 3 to 4
        // touches neither.
        if (isLocal || Marks.Question.Active)
        {
            Marks.Question.Active = isLocal;
            Portrait.DimPlayer(!isLocal);
        }

        if (isLocal)
        {
            PlaySoundEffect.PlaySFX(Sounds.CharacterTurn);
            m_AreTurnLessonsDue = m_OnNextTurnStarted_Received;
        }
    }

    /// <summary>
    /// Closes the hint tab, then looks every 0.1 seconds until the bar has come to rest, and only
    /// then runs the action. A bar that is sliding in does not count yet, and while it stays hidden
    /// the action keeps waiting.
    /// </summary>
    private IEnumerable<Wait> OnceVisible(Callback then)
    {
        SetHintTab(open: false);
        while (!MainAnimator.IsIn(HudAnimation.Visible))
        {
            yield return Wait.Seconds(0.1f);
        }

        then();
    }

    private void AnnouncePause()
    {
        m_IsAwaitingPauseClosed = true;
        PlaySoundEffect.PlaySFX(Sounds.UIConfirm);
    }

    private void OnPauseClosed()
    {
        // The closing sound answers only a pause announced from here; settings closed after being
        // opened another way stay silent.
        if (m_IsAwaitingPauseClosed)
        {
            m_IsAwaitingPauseClosed = false;
            PlaySoundEffect.PlaySFX(Sounds.UIBack);
        }
    }
}
