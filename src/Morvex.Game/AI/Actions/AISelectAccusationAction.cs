namespace Qor.Morvex.AI;

/// <summary>Takes an accusing computer player to the scene of the crime, and leaves time to read the accusation.</summary>
public sealed class AISelectAccusationAction : AIAction
{
    private const float TimeToShowSelection = 2f;

    private float m_DisplayAISelection;

    protected override void OnActionRequestGranted(object? data)
    {
        m_DisplayAISelection = Config.IsPureAI ? 0f : TimeToShowSelection;
        if (data is SelectAccusationMove { isCancleAccusation: false, roomId: not -1 } move)
        {
            Board.TeleportCharacterToRoom(Game.GameData.GetCharacterOfPlayer(PlayerId), move.roomId);
        }
    }

    protected override void OnUpdate() => m_DisplayAISelection -= Clock.Delta;

    protected override bool IsActionPerformed() => m_DisplayAISelection < 0;
}
