/*
 * Opens the accusation panel without a move in OnStart, fills it when the request is granted, and
 * closes it after a countdown that starts once the panel is done.
 */
namespace Qor.Morvex.AI;

/// <summary>Shows a computer player's accusation card by card, and leaves time to read it.</summary>
public sealed class AISelectAccusationAction : AIAction
{
    private const float TimeToShowSelection = 2f;

    private SelectAccusationUI? m_UI;
    private float m_DisplayAISelection;

    protected override void OnStart(object? data)
    {
        m_UI = FindUI<SelectAccusationUI>();
        m_UI?.Show(default, isLocalPlayer: false);
    }

    protected override void OnActionRequestGranted(object? data)
    {
        if (data is SelectAccusationMove move)
        {
            // Only a computer player's cards appear one after another, and the panel must be told
            // so before it gets the move.
            if (AIPlayer is not null)
            {
                m_UI?.DelayedDisplayCards();
            }

            m_UI?.SetMove(move);
        }

        m_DisplayAISelection = Config.IsPureAI ? 0f : TimeToShowSelection;
        GoToAccusedRoom(data);
    }

    protected override void OnUpdate()
    {
        // The reading time does not run while the panel is busy. Without a panel the comparison
        // holds too, so the countdown still ends.
        if (m_UI?.IsBusy != true)
        {
            m_DisplayAISelection -= Clock.Delta;
        }
    }

    protected override bool IsActionPerformed() => m_DisplayAISelection < 0;

    protected override void OnStop() => m_UI?.Hide();
}
