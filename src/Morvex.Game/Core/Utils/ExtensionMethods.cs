namespace Qor.Utils;

/// <summary>Small conversions of numbers and colours.</summary>
public static class ExtensionMethods
{
    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        ((value - from1) / (to1 - from1) * (to2 - from2)) + from2;

    /// <summary>Eight hexadecimal digits: red, green, blue, opacity.</summary>
    public static string ToHex(this Colour colour) =>
        Convert.ToHexString([ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A)]);

    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}
