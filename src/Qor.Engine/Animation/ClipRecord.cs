namespace Qor.Engine.Animation;

/// <summary>A clip as a content record. Each key is a pair of time and value.</summary>
public sealed record ClipRecord(float Length, ClipRecord.PathTrack[] Tracks, bool Loops = false)
{
    public Clip ToClip() => Tracks.Aggregate(new Clip(Length, Loops), (clip, track) =>
        clip.Track(track.Path, track.Channel, [.. track.Keys.Select(key => new Keyframe(key.X, key.Y, track.Ease))]));

    public sealed record PathTrack(string Path, Channel Channel, Vector2[] Keys, Ease Ease = Ease.InOut);
}
