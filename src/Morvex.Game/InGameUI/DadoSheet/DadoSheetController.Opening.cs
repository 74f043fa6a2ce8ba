namespace Qor.Morvex.UI;

public sealed partial class DadoSheetController
{
    private bool m_DadoSheetLocked;
    private bool m_DadoSheetAuto;

    public DadoSheetState DadoSheetState
    {
        get;
        set
        {
            field = value;
            view.OpenButton.SetBool(DadoSheetButtonView.IsOpenFully, value == DadoSheetState.Open);
            view.OpenButton.SetBool(DadoSheetButtonView.IsPulsing, false);
        }
    }

    /// <summary>Whether a cell's marks are on offer, which the back key puts away before it closes the sheet.</summary>
    public bool IsChoosingMark => view.ChoicePanel.IsShowing;

    /// <summary>The card whose category the next opening scrolls to.</summary>
    public int DadoSheetOpenAtCard { private get; set; } = -1;

    private bool IsLocalTurn => GameData.GetAsInt(GameKeys.CurrentPlayerId) == m_LocalPlayerId;

    private bool IgnoresButtons =>
        view.Drag.IsDragging || (Settings.IsCompanionApp && m_DadoSheetLocked && !IsLocalTurn && !m_DadoSheetAuto);

    /// <summary>Opens a closed sheet, and closes an open one.</summary>
    public void OnDadoSheetOpenPressed()
    {
        if (DadoSheetState == DadoSheetState.Open)
        {
            OnDadoSheetClosePressed();
        }
        else if (!IgnoresButtons)
        {
            view.Drag.OnOpenDadoSheet();
            Play(Sounds.DadoSheetExpand);
            SetDadoSheetPosition();
            NewInfoCount = 0;
        }
    }

    public void OnDadoSheetClosePressed()
    {
        if (!IgnoresButtons)
        {
            Close();
        }
    }

    /// <summary>For a player who wants what lies under the sheet: even a companion's lock gives way.</summary>
    public void UnlockAndClose()
    {
        OnDadoSheetLock();
        OnDadoSheetClosePressed();
    }

    public void ShowDadoSheetButton(bool isShown)
    {
        if (!isShown)
        {
            Close();
        }

        view.OpenButton.SetBool(DadoSheetButtonView.IsButtonVisible, isShown);
    }

    /// <summary>On a companion device, opens or closes the sheet as the turn passes round.</summary>
    /// <param name="overrideLock">Whether to lock the buttons and move the sheet now, rather than only finish a pending move.</param>
    public void LockDadoSheet(bool openDadoSheet, bool overrideLock)
    {
        m_DadoSheetLocked |= overrideLock;
        m_DadoSheetAuto |= overrideLock;
        if (!Settings.IsCompanionApp)
        {
            return;
        }

        if (openDadoSheet)
        {
            Stage.Find<SuggestionBackgroundScript>(includeInactive: true)?.Show(true);
        }

        if (m_DadoSheetAuto && openDadoSheet != (DadoSheetState == DadoSheetState.Open))
        {
            OnDadoSheetOpenPressed();
        }

        m_DadoSheetAuto = false;
    }

    public void CancelAutomaticMove() => m_DadoSheetAuto = false;

    /// <summary>Lifts the companion lock while others play.</summary>
    public void OnDadoSheetLock()
    {
        if (!IsLocalTurn)
        {
            m_DadoSheetLocked = m_DadoSheetAuto = false;
        }
    }

    /// <summary>Slides the sheet's paper in under its contents.</summary>
    public void RevealDadoSheet() => StartRoutine([Wait.Over(0.5f, progress => view.SlidePaper(Ease.InOut.At(progress)))]);

    public void RevealDadoSheetImmediately() => view.SlidePaper(1f);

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
