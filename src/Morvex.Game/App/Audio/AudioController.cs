namespace Qor.Morvex;

/// <summary>Plays the effects named in <see cref="Sounds"/>.</summary>
public sealed class AudioController : Component
{
    public void PlaySFX(string effectName, bool looped = false) { }

    public void FadeSFX(string effectName) { }
}
