namespace Qor.Engine.Animation;

/// <summary>Keys in time order. Before the first and after the last it holds their values.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float Start => keys[0].Time;

    public float Length => keys[^1].Time;

    public float At(float time)
    {
        if (time < keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
