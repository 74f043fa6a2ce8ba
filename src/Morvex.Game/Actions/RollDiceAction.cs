/*
 * Carries the local player's roll from the offered faces to the shown result. OnStart keeps the
 * faces and enters DisplayDiceToRoll, and OnWaitForInteraction shows the dice once the camera is
 * at rest. DiceStartedRollingEvent then moves SubState to Rolling and marks a request as due,
 * which a later OnWaitForInteraction sends. OnUpdate waits until the dice report DicesShown, holds
 * the result for a moment and ends the action. The handlers act only in DisplayDiceToRoll, so
 * nothing here happens twice for one roll.
 */
namespace Qor.Morvex.Actions;

/// <summary>The local player throws the dice. Their faces come with the offer; the throw only shows them.</summary>
public sealed class RollDiceAction : Action
{
    private const float TimeToDisplayDiceResult = 1.5f;

    private int[] m_Faces = [];
    /// <summary>
    /// Seconds left to show the result, counted down only while the dice are in DicesShown.
    /// OnUpdate tests before it subtracts: with frames of 0.5 s, three frames bring 1.5 to 0 and
    /// the fourth finishes.
    /// </summary>
    private float m_DisplayTimeLeft = TimeToDisplayDiceResult;
    private bool m_WaitingForCamera;
    /// <summary>
    /// Set by the event handler and spent in OnWaitForInteraction, so one roll sends one request.
    /// </summary>
    private bool m_IsRequestDue;

    public enum RollDiceState
    {
        Disabled,
        DisplayDiceToRoll,
        Rolling,
    }

    public RollDiceState SubState { get; private set; }

    protected override void OnStart(object? data)
    {
        if (data is not int[] faces)
        {
            Log.Error("Received invalid data for dice roll");
            return;
        }

        (m_Faces, m_WaitingForCamera, SubState) = (faces, true, RollDiceState.DisplayDiceToRoll);
        FindUI<CurrentPlayerTurnUI>()?.HideRoom();
        Listen(GameEvents.DiceStartedRollingEvent, OnDiceLanded);
        Listen(GameEvents.DEBUGChangeDiceRollEvent, OnDEBUGChangeDiceRoll);
        Listen(GameEvents.ActionTimerRanOut, OnTimerRanOut);
        ShowWholeBoard(seconds: 2);
        Log.Warning("Waiting to make a move");
    }

    protected override void OnWaitForInteraction()
    {
        // Clearing the flag at once makes this a single step; otherwise the phase step would
        // restart and the dice be shown anew on each call.
        if (m_WaitingForCamera && !BoardCamera.IsCameraInTransition)
        {
            m_WaitingForCamera = false;
            PhaseTimer.BeginStep();
            BoardDice.Show(m_Faces, isLocalPlayer: true);
        }

        if (m_IsRequestDue && !m_WaitingForCamera)
        {
            m_IsRequestDue = false;
            Log.Info("[DiceRoll] Request Action.");
            RequestAction(m_Faces);
        }
    }

    protected override void OnUpdate()
    {
        if (BoardDice.State != DiceController.DiceState.DicesShown)
        {
            return;
        }

        if (m_DisplayTimeLeft <= 0 || BoardDice.IsUserTriggerFinish)
        {
            BoardDice.Finish();
            Log.Info($"[RollDiceAction] You rolled a {m_Faces.Sum()}!");
            ActionPerformed();
        }

        m_DisplayTimeLeft -= Clock.Delta;
    }

    protected override bool IsActionPerformed() => IsPerformed;

    protected override void OnActionRequestDenied(object? data)
    {
        Log.Info("[RollDiceAction] You cannot roll the dices right now!");
        BoardDice.ResetDice();
    }

    protected override void OnRequestCancel()
    {
        Log.Info("[RollDiceAction] You won't roll the dices right now. You decided to perform another action!");
        CancelAction();
    }

    protected override void OnStop()
    {
        Log.Info("[DiceRoll] OnStop!");
        SubState = RollDiceState.Disabled;
        BoardDice.Hide();
    }

    protected override void OnShutdown() => SubState = RollDiceState.Disabled;

    private void OnDiceLanded(object? payload)
    {
        // The first event leaves DisplayDiceToRoll, so a repeated one neither asks again nor adds
        // to the roll statistic.
        if (SubState == RollDiceState.DisplayDiceToRoll)
        {
            (SubState, m_IsRequestDue) = (RollDiceState.Rolling, true);
            PhaseTimer.EndStep(PlatformAnalytics.Parameter.ActionPhaseRollingDice);
            MorvexAchievements.SendIncrementAchievement(Achievements.DiceRollStat, 1);
        }
    }

    private void OnTimerRanOut(object? payload)
    {
        // A timer that runs out after the roll has begun must not throw the dice again.
        if (SubState == RollDiceState.DisplayDiceToRoll)
        {
            BoardDice.Roll();
        }
    }

    private void OnDEBUGChangeDiceRoll(object? payload)
    {
        // The payload may not hold more faces than the offer, or CopyTo throws; with fewer, the
        // remaining offered faces stay.
        if (payload is int[] faces && SubState == RollDiceState.DisplayDiceToRoll)
        {
            Log.Info("[DiceRoll] OnDEBUGChangeDiceRoll!");

            // In place: this is the offer's own array, so the rules see the new faces too.
            faces.CopyTo(m_Faces, 0);
            BoardDice.Hide();
            BoardDice.Show(m_Faces, isLocalPlayer: true);
        }
    }
}
