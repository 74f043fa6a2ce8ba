namespace Qor.Engine;

/// <summary>Numbers that look random but depend only on their arguments, for scenery that must look the same every time.</summary>
public static class Noise
{
    /// <summary>From -1 to 1.</summary>
    public static float Signed(int a, int b, int c = 0)
    {
        var bits = ((uint)a * 0x9E3779B1u) ^ ((uint)b * 0x85EBCA77u) ^ (((uint)c + 1u) * 0xC2B2AE3Du);
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return ((bits >> 8) / (float)(1 << 23)) - 1f;
    }
}
