/*
 * Shows the answer panel as for a player who is not local, and keeps it up until a countdown runs
 * out.
 */
namespace Qor.Morvex.AI;

/// <summary>Presents a computer player's answer to a suggestion.</summary>
public sealed class AIRespondSuggestionAction : AIAction
{
    private const float kTimeToDisplaySelectionInSec = 0.65f;

    private RespondSuggestionUI? m_UI;
    private float m_TimeToDisplaySelection;

    protected override void OnStart(object? data)
    {
        m_UI = AskForAnswer(data as RespondSuggestionInstruction? ?? default, isLocalPlayer: false);
        // Among strangers a computer player's 0.65 seconds grow by 1 to 4, giving 1.65 to 4.65.
        m_TimeToDisplaySelection = (Config.IsPureAI ? 0 : kTimeToDisplaySelectionInSec) + Hesitation();
    }

    protected override void OnUpdate() => m_TimeToDisplaySelection -= Clock.Delta;

    protected override bool IsActionPerformed() => m_TimeToDisplaySelection <= 0;

    protected override void OnStop() => m_UI?.Hide();
}
