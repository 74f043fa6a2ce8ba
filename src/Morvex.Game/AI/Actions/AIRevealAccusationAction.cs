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
        OpenEnvelope(accusation, isLocal: false);
        if (Config.IsPureAI)
        {
            MainController.QuitInGame();
        }
    }

    protected override bool IsActionPerformed() => m_Done || Config.IsPureAI;

    protected override void OnStop() => FindUI<RevealAccusationUI>()?.Hide();
}
