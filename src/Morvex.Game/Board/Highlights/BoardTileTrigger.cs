namespace Qor.Morvex.Board;

/// <summary>What a special tile does when a pawn ends its move on it.</summary>
public sealed class BoardTileTrigger(ParticleSystem? particleSystem, AudioSource? audio = null) : Component
{
    public void TriggerSpecialEffects()
    {
        particleSystem?.Play();
        if (!MainController.GameSettings.IsCompanionApp)
        {
            audio?.Play();
        }
    }
}
