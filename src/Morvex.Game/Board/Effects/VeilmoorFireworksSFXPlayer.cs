/*
 * Waits audioDelay seconds after each emission of the particle system, then plays a random clip of
 * its type with freshly drawn pitch and volume.
 */
using static Qor.Morvex.Board.VeilmoorFireworksSFXModel;

namespace Qor.Morvex.Board;

/// <summary>Gives each firework its sound, a moment late, as from far away.</summary>
public sealed class VeilmoorFireworksSFXPlayer(ParticleSystem fireworks, AudioSource audio, SFX_TYPE sfxType, float audioDelay = 0.2f)
    : Component
{
    public void PlayDelayedRandomFireworkSFX()
    {
        audio.Pitch = Chance.Range(0.8f, 1.2f);
        audio.Volume = sfxType == SFX_TYPE.EXPLOSION ? Chance.Range(0.1f, 0.3f) : Chance.Range(0.04f, 0.07f);
        // The model is looked up when the delay ends, so one destroyed meanwhile means silence.
        if (!MainController.GameSettings.IsCompanionApp && instance is { } model)
        {
            audio.PlayOneShot(model.FetchRandomAudioClip(sfxType));
        }
    }

    protected override void OnCreate() => fireworks.Emitted += () => After(audioDelay, PlayDelayedRandomFireworkSFX);
}
