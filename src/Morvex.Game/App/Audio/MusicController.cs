namespace Qor.Morvex;

/// <summary>Plays the music.</summary>
public sealed class MusicController : Component
{
    public void PlayMusic(Music track) { }
}
