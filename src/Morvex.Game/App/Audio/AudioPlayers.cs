/*
 * Builds the two scene objects that play sound: one with a pool of sources and a table of named
 * effects, the other with a single source that its music controller drives.
 */
namespace Qor.Morvex;

/// <summary>The objects of the main scene that make sound.</summary>
public static class AudioPlayers
{
    public const int EffectSources = 8;

    public static SceneObject Effects()
    {
        // A name such as "Effects/Hop" loses its first 7 + 1 characters, since Sounds.Clips puts
        // the prefix back.
        var names = AudioClip.NamesIn(Sounds.File).Select(name => name[(Sounds.File.Length + 1)..]);
        return new SceneObject("SFX")
            .With([.. Enumerable.Range(0, EffectSources).Select(_ => new AudioSource())])
            .With(new AudioController([.. names.Select(name => new SFXEntry(name, Sounds.Clips(name)))]));
    }

    public static SceneObject Music()
    {
        var source = new AudioSource();
        return new SceneObject("Music").With(source, new MusicController(source)
        {
            m_FrontEndMusic = AudioClip.Load("Music/Menu"),
            m_InGameMusic = AudioClip.Load("Music/SaltmarshHouse"),
            m_AccusationMusic = AudioClip.Load("Music/Accusation"),
            m_AccusationRevealMusic = AudioClip.Load("Music/Reveal"),
        });
    }
}
