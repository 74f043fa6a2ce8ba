using System.Globalization;

namespace Qor.Utils;

/// <summary>The text form of an integer array.</summary>
public static class ArrayUtils
{
    public static string ToString(int[] values) => $"[{string.Join(',', values.Select(v => v.ToString(CultureInfo.InvariantCulture)))}]";
}
