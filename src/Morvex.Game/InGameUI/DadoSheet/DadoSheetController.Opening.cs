namespace Qor.Morvex.UI;

public sealed partial class DadoSheetController
{
    private bool m_DadoSheetAuto;

    public DadoSheetState DadoSheetState
    {
        get;
        set
        {
            field = value;
            view.OpenButton.SetBool(DadoSheetButtonView.IsOpenFully, value == DadoSheetState.Open);
            view.OpenButton.SetBool(DadoSheetButtonView.IsPulsing, false);
            KeepPictureBehind();
        }
    }

    /// <summary>Whether a cell's marks are on offer, which the back key puts away before it closes the sheet.</summary>
    public bool IsChoosingMark => view.ChoicePanel.IsShowing;

    /// <summary>The card whose category the next opening scrolls to.</summary>
    public int DadoSheetOpenAtCard { private get; set; } = -1;

    private bool IsLocalTurn => GameData.GetAsInt(GameKeys.CurrentPlayerId) == m_LocalPlayerId;

    /// <summary>Opens a closed sheet, and closes an open one. The player's press does so whoever opened it, and at any turn.</summary>
    public void OnDadoSheetOpenPressed()
    {
        if (DadoSheetState == DadoSheetState.Open)
        {
            OnDadoSheetClosePressed();
        }
        else if (!view.Drag.IsDragging)
        {
            view.Drag.OnOpenDadoSheet();
            Play(Sounds.DadoSheetExpand);
            SetDadoSheetPosition();
            NewInfoCount = 0;
        }
    }

    public void OnDadoSheetClosePressed()
    {
        if (!view.Drag.IsDragging)
        {
            Close();
        }
    }

    public void ShowDadoSheetButton(bool isShown)
    {
        if (!isShown)
        {
            Close();
        }

        view.OpenButton.SetBool(DadoSheetButtonView.IsButtonVisible, isShown);
    }

    /// <summary>
    /// On a companion device, opens or closes the sheet as the turn passes round. Its buttons still answer the player, whose own
    /// opening or closing ends a pending move.
    /// </summary>
    /// <param name="overrideLock">Whether to move the sheet now, rather than only finish a pending move.</param>
    public void LockDadoSheet(bool openDadoSheet, bool overrideLock)
    {
        m_DadoSheetAuto |= overrideLock;
        if (!Settings.IsCompanionApp)
        {
            return;
        }

        if (m_DadoSheetAuto && openDadoSheet != (DadoSheetState == DadoSheetState.Open))
        {
            OnDadoSheetOpenPressed();
        }

        m_DadoSheetAuto = false;
    }

    public void CancelAutomaticMove() => m_DadoSheetAuto = false;

    /// <summary>Slides the sheet's paper in under its contents.</summary>
    public void RevealDadoSheet() => StartRoutine([Wait.Over(0.5f, progress => view.SlidePaper(Ease.InOut.At(progress)))]);

    public void RevealDadoSheetImmediately() => view.SlidePaper(1f);

    // A companion's picture stands behind the notes while others play, and goes with them.
    private void KeepPictureBehind()
    {
        if (Settings.IsCompanionApp && Stage.Find<SuggestionBackgroundScript>(includeInactive: true) is { } backdrop)
        {
            backdrop.StandBehindNotes(DadoSheetState == DadoSheetState.Open && !IsLocalTurn);
        }
    }

    private static void Play(string sound) => MainController.SFX?.PlaySFX(sound);

    private void Close()
    {
        if (DadoSheetState == DadoSheetState.Open)
        {
            view.ChoicePanel.HideIfShowing();
            view.Drag.OnCloseDadoSheet();
            Play(Sounds.DadoSheetCollapse);
            NewInfoCount = 0;
        }

        DadoSheetState = DadoSheetState.Closed;
    }

    private void SetDadoSheetPosition()
    {
        view.Scroll.Progress = DadoSheetOpenAtCard == -1
            ? 0f
            : Array.IndexOf(s_Blocks, RowOf(DadoSheetOpenAtCard).Category) / (s_Blocks.Length - 1f);
        DadoSheetOpenAtCard = -1;
    }
}
