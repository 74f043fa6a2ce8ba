/*
 * Loops a room's ambient clip on one AudioSource that all rooms share, and ducks the music until
 * StopRoomAudio, which also runs when the component is disabled.
 */
namespace Qor.Morvex;

/// <summary>Plays a room's ambient sound, with the music ducked under it.</summary>
public sealed class RoomAudioController : Component
{
    private readonly AudioSource m_AudioSource = new() { Loop = true };

    public void PlayRoomAudio(int cardId)
    {
        // A negative id, an unknown room or one without a clip path leaves both source and music
        // untouched.
        if (cardId < 0
            || GameController.Current.RoomController.GetRoomFromCardId(cardId) is not { m_AmbientAudioClipPath.Length: > 0 } room)
        {
            return;
        }

        m_AudioSource.Clip = AudioClip.Load(room.m_AmbientAudioClipPath);
        // A companion stays silent but still ducks its music.
        if (!MainController.GameSettings.IsCompanionApp)
        {
            m_AudioSource.Play();
        }

        MainController.Music?.DuckMusic(true);
    }

    public void StopRoomAudio()
    {
        MainController.Music?.DuckMusic(false);
        m_AudioSource.Stop();
    }

    public void SetDebugSFXAudioVolume() => m_AudioSource.Volume = AudioController.DebugSFXVolume;

    protected override void OnCreate() => Object.Add(m_AudioSource);

    protected override void OnDisable() => StopRoomAudio();
}
