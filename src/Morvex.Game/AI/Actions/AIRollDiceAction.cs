/*
 * Stages a dice throw as a chain of states that OnUpdate advances. OnStart takes the faces from
 * the offer, and the granted request starts the chain: wait for the camera, show the dice, throw
 * them, leave the result up and finish. The faces are settled before the throw, so the dice only
 * act out a known result. Game time runs at double pace meanwhile, except on a couch host, and
 * OnShutdown sets it back to 1.
 */
namespace Qor.Morvex.AI;

/// <summary>Throws a computer player's dice, at double speed.</summary>
public sealed class AIRollDiceAction : AIAction
{
    private const float TimeToDisplayDiceResult = 1.5f;

    /// <summary>
    /// The faces to show. They come with the offer, and those that come with the granted request
    /// replace them.
    /// </summary>
    private int[] m_DiceRoll = [];
    private float m_Delay;

    public enum RollDiceState
    {
        Disabled,
        WaitForRequest,
        WaitCameraIsAtRollDiceLocation,
        DisplayDiceToRoll,
        DisplayPlayerName,
        Rolling,
        Displaying,
    }

    public RollDiceState SubState { get; private set; }

    /// <summary>
    /// For the log only: without an AIPlayer the move is that of a person at another device.
    /// </summary>
    private string Thrower => AIPlayer is null ? "Network" : "AI";

    protected override void OnStart(object? data)
    {
        if (!Settings.IsCouchHost())
        {
            SetPace(2);
        }

        Log.Info($"[{Thrower}-RollDice] OnStart!");
        if (data is not int[] faces)
        {
            Log.Error("Received invalid data for dice roll");
            return;
        }

        Log.Info($"[{Thrower}-RollDice] Player {PlayerId} can roll the Dice");
        (m_DiceRoll, SubState) = (faces, RollDiceState.WaitForRequest);
        FindUI<CurrentPlayerTurnUI>()?.HideRoom();
        ShowWholeBoard(seconds: 2);
    }

    protected override void OnActionRequestGranted(object? data) =>
        (m_DiceRoll, m_Delay, SubState) = (data as int[] ?? m_DiceRoll, Hesitation(), RollDiceState.WaitCameraIsAtRollDiceLocation);

    protected override void OnActionRequestDenied(object? data)
    {
        Log.Info($"[{Thrower}-RollDiceAction] AI was blocked to perform dice roll!");
        BoardDice.ResetDice();
    }

    protected override void OnRequestCancel()
    {
        Log.Info($"[{Thrower}-RollDiceAction] You won't roll the dices right now. You decided to perform another action!");
        CancelAction();
    }

    protected override void OnUpdate()
    {
        switch (SubState)
        {
            case RollDiceState.WaitCameraIsAtRollDiceLocation when Config.IsPureAI || !BoardCamera.IsCameraInTransition:
                BoardDice.Show(m_DiceRoll, isLocalPlayer: false);
                SubState = RollDiceState.DisplayDiceToRoll;
                break;
            // Leaves one update between showing the dice and the first try at rolling them.
            case RollDiceState.DisplayDiceToRoll:
                SubState = RollDiceState.DisplayPlayerName;
                break;
            // The conditions are tested from left to right, so Roll is called only once the
            // hesitation is over and the dice are prepared. If it returns false the state stays,
            // and the next update tries again.
            case RollDiceState.DisplayPlayerName when m_Delay <= 0 && BoardDice.IsPrepared && BoardDice.Roll():
                SubState = RollDiceState.Rolling;
                break;
            case RollDiceState.Rolling when BoardDice.State == DiceController.DiceState.DicesShown:
                (m_Delay, SubState) = (TimeToDisplayDiceResult, RollDiceState.Displaying);
                break;
            // The result stays up for 1.5 seconds unless someone watching ends it sooner.
            case RollDiceState.Displaying when m_Delay <= 0 || BoardDice.IsUserTriggerFinish:
                BoardDice.Finish();
                ActionPerformed();
                break;
            // Must stay below the guarded cases for the same two states, which it would otherwise
            // hide. m_Delay serves both in turn: first as the hesitation, then as the time to show
            // the result.
            case RollDiceState.DisplayPlayerName or RollDiceState.Displaying:
                m_Delay -= Clock.Delta;
                break;
        }
    }

    /// <summary>
    /// True only when nobody is watching; otherwise the action ends through ActionPerformed in
    /// OnUpdate.
    /// </summary>
    protected override bool IsActionPerformed() => Config.IsPureAI;

    protected override void OnStop()
    {
        BoardDice.Hide();
        OnShutdown();
    }

    protected override void OnShutdown()
    {
        SubState = RollDiceState.Disabled;
        SetPace(1);
    }
}
