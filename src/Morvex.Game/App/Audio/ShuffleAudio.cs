namespace Qor.Morvex;

/// <summary>The sounds of the dealing animation's events.</summary>
public static class ShuffleAudio
{
    public static void OnPlayRandomShuffleSound() => PlaySoundEffect.PlaySFX(Sounds.Shuffle);

    public static void OnPlayDealingEnvelopeSound() => PlaySoundEffect.PlaySFX(Sounds.Envelope);
}
