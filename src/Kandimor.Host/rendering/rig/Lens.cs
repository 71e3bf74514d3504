namespace Kandimor.Host.Rendering;

/// <summary>The vertical field of view in degrees, or the half height of an orthographic view.</summary>
public record struct Lens(float FieldOfView, float OrthographicSize, bool IsOrthographic)
{
    public static Lens Perspective(float fieldOfView) => new(fieldOfView, 1, IsOrthographic: false);

    public static Lens Orthographic(float halfHeight) => new(60, halfHeight, IsOrthographic: true);
}
