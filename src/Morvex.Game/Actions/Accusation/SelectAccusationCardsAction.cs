/*
 * Opens the accusation screen and requests the move that it submits. While a request is pending,
 * further submissions are dropped; a refusal lifts that block, and a grant sends the pawn to the
 * accused room.
 */
namespace Qor.Morvex.Actions;

/// <summary>The local player names a suspect, a weapon and a room, or thinks better of it.</summary>
public sealed class SelectAccusationCardsAction : Action
{
    private SelectAccusationUI? m_UI;
    private bool m_RequestPending;

    protected override void OnStart(object? data)
    {
        m_UI = FindUI<SelectAccusationUI>();
        m_UI?.Show(default, isLocalPlayer: true);
        Listen(GameEvents.OnSubmitAccusationMove, OnSubmit);
        PhaseTimer.BeginStep();
    }

    protected override void OnActionRequestGranted(object? data) => GoToAccusedRoom(data);

    protected override void OnActionRequestDenied(object? data) => m_RequestPending = false;

    protected override void OnStop() => m_UI?.Hide();

    private void OnSubmit(object? payload)
    {
        // The request comes last in the condition, so it is made only for a valid move with none
        // pending. If it is not taken, the flag stays down and the choice stays open.
        if (!m_RequestPending && payload is SelectAccusationMove move && RequestAction(move))
        {
            m_RequestPending = true;
            m_UI?.EndChoice();
        }
    }
}
