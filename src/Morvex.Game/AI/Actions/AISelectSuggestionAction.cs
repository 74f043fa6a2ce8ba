namespace Qor.Morvex.AI;

/// <summary>Summons the suspect of a computer player's suggestion, and leaves time to read its cards.</summary>
public sealed class AISelectSuggestionAction : AIAction
{
    private const float TimeToShowSelection = 5f;

    private float m_ActionTimeDelay;
    private bool m_SelectionShown;

    protected override void OnActionRequestGranted(object? data)
    {
        if (data is SelectSuggestionMove move && MainController.Characters?.GetCharacterByCardId(move.suspectId) is { } suspect)
        {
            Board.TeleportCharacterToRoom(suspect.m_Id, move.roomId);
        }

        // Online, it takes a while over its choice, as a person would.
        m_ActionTimeDelay = Settings.IsOnlineMultiplayerGame ? Chance.Range(2f, 5f) : 0f;
    }

    protected override void OnUpdate()
    {
        m_ActionTimeDelay -= Clock.Delta;
        if (m_ActionTimeDelay <= 0 && !m_SelectionShown)
        {
            (m_SelectionShown, m_ActionTimeDelay) = (true, TimeToShowSelection);
        }
    }

    protected override bool IsActionPerformed() => m_ActionTimeDelay <= 0;
}
