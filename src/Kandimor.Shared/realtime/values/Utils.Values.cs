using System.Numerics;

namespace Kandimor.NetworkV2.Common;

/// <summary>The rules for values and texts that client and room server apply alike.</summary>
public static partial class Utils
{
    public const float DefaultTolerance = 0.001f;

    private const string RandomCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string RandomString(int length) => new Random().GetString(RandomCharacters, length);

    public static bool NearlyEqual(float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon || a == b;

    /// <summary>Whether a value counts as unchanged. Arrays are compared over the length of the first.</summary>
    public static bool CompareValues(object? a, object? b, float delta = DefaultTolerance) => (a, b) switch
    {
        (float x, float y) => NearlyEqual(x, y, delta),
        (Vector2 x, Vector2 y) => NearlyEqual(x.X, y.X, delta) && NearlyEqual(x.Y, y.Y, delta),
        (Vector3 x, Vector3 y) => NearlyEqual(x.X, y.X, delta) && NearlyEqual(x.Y, y.Y, delta) && NearlyEqual(x.Z, y.Z, delta),
        (Array x, Array y) => CompareElements(x, y, delta),
        _ => Equals(a, b),
    };

    /// <summary>Hands over the value if the key is there; a null is handed over as the default.</summary>
    public static void DeserializeParam<T>(ParameterMap parameters, Action<T?> action, ParameterCodes code)
    {
        if (parameters.ContainsKey(code))
            action(parameters.Get<T>(code));
    }

    /// <summary>Stores the value if the key is there; a null is stored as the default.</summary>
    public static void DeserializeParam<T>(ParameterMap parameters, ref T? variable, ParameterCodes code)
    {
        if (parameters.ContainsKey(code))
            variable = parameters.Get<T>(code);
    }

    private static bool CompareElements(Array a, Array b, float delta)
    {
        for (var i = 0; i < a.Length; i++)
        {
            if (i >= b.Length || !CompareValues(a.GetValue(i), b.GetValue(i), delta))
                return false;
        }

        return true;
    }
}
