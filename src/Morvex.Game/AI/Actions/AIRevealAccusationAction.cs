namespace Qor.Morvex.AI;

/// <summary>Opens the envelope on a computer player's accusation. A right one is never finished: the game ends with it.</summary>
public sealed class AIRevealAccusationAction : AIAction
{
    private bool m_Done;

    protected override void OnStart(object? data)
    {
        if (data is not RevealAccusationInstruction accusation)
        {
            return;
        }

        Listen(GameEvents.FinishedRevealAccusation, _ => m_Done = true);
        if (Config.IsPureAI)
        {
            MainController.QuitInGame();
        }

        var isWrong = accusation.correct.Contains(false);
        MorvexAnalytics.SendGameEndedEvent(Settings, Game.GameData, isLocalPlayer: false, localPlayerSuccess: isWrong, accusation.correct);
        GameController.IncrementGamesPlayed();
    }

    protected override bool IsActionPerformed() => m_Done || Config.IsPureAI;
}
