namespace Vorlanix.Kandimor.Characters;

/// <summary>Marks the head bone of a figure.</summary>
public sealed class CharHead : Component, IDebugDrawing
{
    private const float Radius = 0.12f;

    public void DrawDebug(DebugLines lines)
    {
        lines.Color = Color.White;
        lines.Sphere(Object.Position + Object.Right * Radius, Radius);
    }
}
