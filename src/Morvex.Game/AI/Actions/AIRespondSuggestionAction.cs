namespace Qor.Morvex.AI;

/// <summary>Dwells for a moment on a computer player who is being asked.</summary>
public sealed class AIRespondSuggestionAction : AIAction
{
    private const float TimeToDisplaySelectionInSec = 0.65f;

    private float m_TimeToDisplaySelection;

    protected override void OnStart(object? data)
    {
        if (data is RespondSuggestionInstruction asked)
        {
            MainController.UI.Database.SetIntArray(UIKeys.ActiveMorvexCards, [asked.roomId, asked.weaponId, asked.suspectId]);
            MainController.UI.Database.SetInt(UIKeys.ActivePlayerId, PlayerId);
        }

        m_TimeToDisplaySelection = (Config.IsPureAI ? 0f : TimeToDisplaySelectionInSec) + Hesitation();
    }

    protected override void OnUpdate() => m_TimeToDisplaySelection -= Clock.Delta;

    protected override bool IsActionPerformed() => m_TimeToDisplaySelection <= 0;
}
