using System.Numerics;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>The outer limits of any value, which keep one client's nonsense from breaking another's game.</summary>
internal static class Sanity
{
    /// <summary>Beyond every coordinate, speed and wheel angle, yet small enough to calculate with.</summary>
    private const float LargestNumber = 1e12f;

    private const int LongestText = 256;
    private const int LongestArray = 16;

    /// <summary>Object arrays and byte arrays are left to the rule that reads them.</summary>
    public static bool IsSane(object? value) => value switch
    {
        float number => IsSane(number),
        Vector2 point => IsSane(point.X) && IsSane(point.Y),
        Vector3 point => IsSane(point.X) && IsSane(point.Y) && IsSane(point.Z),
        WireBounds box => IsSane(box.Center) && IsSane(box.Size),
        string text => text.Length <= LongestText,
        float[] or Vector2[] or string[] => value is Array { Length: <= LongestArray } array && array.Cast<object?>().All(IsSane),
        _ => true,
    };

    private static bool IsSane(float number) => MathF.Abs(number) <= LargestNumber;
}
