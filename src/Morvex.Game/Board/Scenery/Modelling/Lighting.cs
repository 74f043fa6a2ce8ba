/*
 * Works out the colour of a point on a board from its position and normal. AddLamp collects lamps,
 * and Lamplit adds those gathered so far to what Moonlit gives. A lamp therefore has to be added
 * before any colour that should show it is asked for.
 */
namespace Qor.Morvex.Board;

/// <summary>The light that is baked into a board: one moon, and every lamp that its props carry.</summary>
public sealed class Lighting(Colour moonlight)
{
    private const float Ambient = 0.56f;
    private const float Direct = 0.36f;

    private static readonly Vector3 s_ToMoon = Vector3.Normalize(new Vector3(-0.55f, 0.8f, -0.22f));

    private readonly List<(Vector3 Position, float Reach, Vector3 Colour)> m_Lamps = [];

    public void AddLamp(Vector3 position, float reach, Colour colour) =>
        m_Lamps.Add((position, reach, new Vector3(colour.R, colour.G, colour.B) * colour.A));

    public Colour Moonlit(Vector3 position, Vector3 normal)
    {
        // For a unit normal this runs from 0.2, facing away from the moon, to 0.92, facing it.
        var tone = Ambient + (Direct * Vector3.Dot(normal, s_ToMoon));
        return moonlight * new Colour(tone, tone, tone);
    }

    public Colour Lamplit(Vector3 position, Vector3 normal)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in m_Lamps)
        {
            // Light falls off with the square of nearness: with a reach of 4, a point 1 away gets
            // 0.5625 of the lamp's colour.
            if (1f - (Vector3.Distance(lamp.Position, position) / lamp.Reach) is > 0f and var nearness)
            {
                sum += lamp.Colour * nearness * nearness;
            }
        }

        var moon = Moonlit(position, normal);
        return new Colour(moon.R + sum.X, moon.G + sum.Y, moon.B + sum.Z);
    }
}
