namespace Qor.Morvex.Board;

/// <summary>The sounds that fireworks choose from.</summary>
public sealed class VeilmoorFireworksSFXModel(IReadOnlyList<AudioClip> whistleClips, IReadOnlyList<AudioClip> explosionClips) : Component
{
    public enum SFX_TYPE
    {
        WHISTLE,
        EXPLOSION,
    }

    /// <summary>The last one created, for as long as it lives.</summary>
    public static VeilmoorFireworksSFXModel? instance { get; private set; }

    public AudioClip FetchRandomAudioClip(SFX_TYPE type) => Chance.Pick(type == SFX_TYPE.WHISTLE ? whistleClips : explosionClips);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = instance == this ? null : instance;
}
