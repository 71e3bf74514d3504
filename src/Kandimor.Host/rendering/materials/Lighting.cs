namespace Kandimor.Host.Rendering;

/// <summary>The light on lit shaders. It is worked out per vertex, so it costs nothing per pixel.</summary>
public static class Lighting
{
    /// <summary>Falls on every lit surface; its alpha is ignored.</summary>
    public static Color Ambient { get; set; } = Color.White;

    /// <summary>Falls on meshes with normals, as far as they face it.</summary>
    public static Color Sunlight { get; set; }

    /// <summary>The unit vector along which the sunlight travels.</summary>
    public static Vector3 SunDirection { get; set; } = -Vector3.UnitY;

    public static void Reset() => (Ambient, Sunlight, SunDirection) = (Color.White, default, -Vector3.UnitY);

    /// <summary>The colour factors on a surface with the given unit normal, or with none (zero).</summary>
    internal static Vector4 On(Vector3 normal)
    {
        var sun = Sunlight * MathF.Max(-Vector3.Dot(normal, SunDirection), 0);
        return (Ambient + sun).WithAlpha(1).ToVector();
    }
}
