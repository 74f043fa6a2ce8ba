namespace Qor.Morvex.Actions;

/// <summary>
/// Opens the envelope on the local player's accusation. Where that ends the game, the screen leaves and nothing is requested.
/// </summary>
public sealed class RevealAccusationAction : Action
{
    private bool m_Done;

    protected override void OnStart(object? data)
    {
        if (data is RevealAccusationInstruction accusation)
        {
            Listen(GameEvents.FinishedRevealAccusation, _ => m_Done = m_Done || RequestAction());
            OpenEnvelope(accusation, isLocal: true);
        }
    }

    protected override void OnStop() => FindUI<RevealAccusationUI>()?.Hide();
}
