namespace Qor.Morvex.Board;

/// <summary>Shows a roll whose values the rules have already drawn, and lets the local player throw it.</summary>
/// <param name="animator">As <see cref="DiceAnimation"/> builds it.</param>
/// <param name="animation">On the object that carries both dice.</param>
/// <param name="localPlayerLocation">Where the dice wait for the local player.</param>
/// <param name="otherPlayerLocation">Where they wait for anyone else.</param>
public sealed partial class DiceController(
    Animator animator,
    DiceAnimationController animation,
    SceneObject localPlayerLocation,
    SceneObject otherPlayerLocation) : Component, DiceReactionInterface
{
    private Dice[] m_Dice = [];
    private int[] m_Faces = [];
    private bool m_IsInteractable;
    private bool m_IsThrown;
    private bool m_IsFacesChangedToFinal;

    public enum DiceState
    {
        /// <summary>Put away.</summary>
        Undefined,

        /// <summary>Waiting for the throw, or in the air.</summary>
        ShowingDice,

        /// <summary>Landed, and still tumbling.</summary>
        RollingDice,
        RollingDiceProcedually,
        DicesShown,
    }

    public DiceState State { get; private set; }

    /// <summary>The player has tapped the result to get on with the game.</summary>
    public bool IsUserTriggerFinish { get; private set; }

    public bool IsPrepared => !m_IsThrown && (animator.IsIn(DiceAnimation.Preparing) || animator.IsIn(DiceAnimation.OthersArePreparing));

    public bool IsWaitingForLocalPlayer => m_IsInteractable && State != DiceState.Undefined && IsPrepared;

    /// <summary>The dice are the local player's to throw, now or once they have been made ready, and have not been thrown.</summary>
    public bool IsForLocalPlayer => m_IsInteractable && State != DiceState.Undefined && !m_IsThrown;

    /// <summary>The dice on show have been thrown, and the rules have not taken the throw back.</summary>
    public bool IsThrown => m_IsThrown && State != DiceState.Undefined;

    /// <summary>The sum of the roll, from when it comes to rest until its move is over; otherwise null.</summary>
    public int? ShownTotal { get; private set; }

    /// <summary>No die is drawn, as after the companion's throw has flicked them off its screen.</summary>
    public bool AreDiceAway => Array.TrueForAll(m_Dice, die => !die.Mesh.Enabled);

    private static bool IsCompanionApp => MainController.GameSettings.IsCompanionApp;

    public void Show(int[] values, bool isLocalPlayer)
    {
        var isNear = isLocalPlayer || MainController.GameSettings.IsCouchHost();
        animation.Object.SetParent(isNear ? localPlayerLocation : otherPlayerLocation);
        animator.SetBool(DiceAnimation.IsLocalPlayer, isLocalPlayer);
        animator.SetBool(DiceAnimation.Visible, true);
        Fire(DiceAnimation.Invalidate);
        (State, ShownTotal, m_IsInteractable, m_CurrentDicePrepareState) = (DiceState.ShowingDice, null, isLocalPlayer, 0f);
        m_IsThrown = m_IsFacesChangedToFinal = IsUserTriggerFinish = false;
        Array.ForEach(m_Dice, die => die.Mesh.Enabled = true);
        if (isLocalPlayer)
        {
            MainController.GameController?.FTUEController?.ShowBanner(Lessons.DiceInstructions);
            MainController.GameController?.FTUEHandController?.ShowFTUEHand(Hands.Dice);
            MainController.SFX?.PlayCompanionAppWaitingSound(true);
        }

        if (values.Length == m_Dice.Length)
        {
            m_Faces = values;
        }
        else
        {
            Log.Error("[DiceController] Cannot initialise dice faces. Wrong number of values!");
        }
    }

    public void Hide()
    {
        animator.SetBool(DiceAnimation.Visible, false);
        (State, m_IsInteractable) = (DiceState.Undefined, false);
    }

    /// <summary>Throws the dice, if they are ready to be thrown.</summary>
    public bool Roll()
    {
        if (!IsPrepared)
        {
            Log.Warning("[DiceController] Failed to roll the dice. Wrong animation state!");
            return false;
        }

        m_IsThrown = true;
        MainController.GameController?.FTUEHandController?.HideFTUEHand();
        MainController.SFX?.PlayCompanionAppWaitingSound(false);
        MainController.SFX?.PlaySFX(Sounds.DiceThrow);
        EventManager.Instance.SendEvent(GameEvents.ActionTimerEnd, ActionType.RollDice);
        if (IsCompanionApp)
        {
            BeginProceduralThrow();
        }
        else
        {
            Fire(DiceAnimation.Flick);
        }

        return true;
    }

    public void OnRollDice()
    {
        if (IsWaitingForLocalPlayer)
        {
            Roll();
        }
    }

    /// <summary>Ends the display of the result.</summary>
    public void Finish()
    {
        if (!IsCompanionApp)
        {
            FinishAnimation();
        }

        Log.Info($"Dice roll {string.Join(' ', m_Faces)}");
    }

    /// <summary>Takes back a throw that the rules have refused.</summary>
    public void ResetDice()
    {
        m_IsThrown = false;
        Fire(DiceAnimation.Invalidate);
    }

    public void Randomize()
    {
        ShownTotal = null;
        Array.ForEach(m_Dice, die => die.SetFace(Chance.Range(1, 7)));
    }

    protected override void OnCreate()
    {
        animation.OnDiceRolledOnTheBoard += OnLanded;
        animation.OnDiceChangeFacesToFinal += ShowFinalFaces;
        animation.OnDiceResultShown += OnResultShown;
        m_Dice = [.. Object.AllBelow<Dice>(includeInactive: true)];
        Array.ForEach(m_Dice, die => die.SetListener(this));
        Randomize();
        this.Listen(GameEvents.RollDiceEvent, OnRollDice);
    }

    protected override void OnFrame()
    {
        if (State == DiceState.RollingDiceProcedually)
        {
            UpdateProceduralThrow();
        }
        else
        {
            UpdateGesture();
        }
    }

    private void OnLanded()
    {
        State = DiceState.RollingDice;
        EventManager.Instance.SendEvent(GameEvents.DiceStartedRollingEvent);
    }

    private void ShowFinalFaces()
    {
        m_IsFacesChangedToFinal = true;
        foreach (var (die, face) in m_Dice.Zip(m_Faces))
        {
            die.SetFace(face);
        }
    }

    private void OnResultShown() => (State, ShownTotal) = (DiceState.DicesShown, m_Faces.Sum());

    private void FinishAnimation()
    {
        if (animator.IsIn(DiceAnimation.Showing))
        {
            Fire(DiceAnimation.Finish);
            animator.SetBool(DiceAnimation.Visible, false);
        }
        else
        {
            Log.Error("[DiceController] Failed to finish dice. [Showing] state required!");
        }

        if (!m_IsFacesChangedToFinal)
        {
            throw new InvalidAnimationException("Missing animation event to trigger final dice face change!");
        }
    }

    private void Fire(string trigger)
    {
        animator.ResetTrigger(DiceAnimation.Invalidate);
        animator.ResetTrigger(DiceAnimation.Flick);
        animator.ResetTrigger(DiceAnimation.Finish);
        animator.SetTrigger(trigger);
    }
}
