/*
 * Plays the cards' sounds through the AudioSource on this object. Short sounds go through PlayOnce
 * and may overlap, while a room's sound takes over the source's own clip. Both reach the source
 * through Speaker, whose null turns each call into nothing.
 */
namespace Qor.Morvex.UI;

// The cards' sounds. A companion plays none.
public sealed partial class CardViewController
{
    private AudioSource? Speaker => MainController.GameSettings.IsCompanionApp ? null : Object.Require<AudioSource>();

    public void PlayEnvelopeSound() => PlayOnce(Sounds.Clip(Sounds.Envelope));

    /// <summary>
    /// A number outside the list gives a null clip instead of an exception.
    /// </summary>
    public void PlayShuffleSound(int soundNumber) => PlayOnce(Sounds.Clips(Sounds.Shuffle).ElementAtOrDefault(soundNumber));

    public void PlayRandomShuffleSound() => PlayOnce(Sounds.Clip(Sounds.Shuffle));

    /// <summary>A room's sound cuts off the last room's; the others play on top.</summary>
    public void PlayCardSpecificSound(int cardId)
    {
        var card = Game.cardController.GetMetaDataForId(cardId);
        // An unknown card, a missing list and an empty one all fail this pattern and get the
        // general sound, so Chance.Pick below has at least one path.
        if (card?.UsableSounds is not [_, ..] paths)
        {
            PlayOnce(Sounds.Clip(Sounds.Choose));
        }
        else if (card.m_Type != MorvexCardCategory.Room)
        {
            PlayOnce(AudioClip.Load(Chance.Pick(paths)));
        }
        else if (Speaker is { } speaker)
        {
            speaker.Stop();
            speaker.Clip = AudioClip.Load(Chance.Pick(paths));
            speaker.Play();
        }
    }

    public void SetDebugSFXAudioVolume() => Speaker?.Volume = AudioController.DebugSFXVolume;

    private void PlayOnce(AudioClip? clip) => Speaker?.PlayOneShot(clip);
}
