namespace Kandimor.Host.Physics;

/// <summary>A floor, a wall or a trigger. It follows its object's pose and scale, and nothing pushes it.</summary>
public sealed class SolidBox : Solid, IDebugDrawing
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Block Block => new(Object.PointToWorld(Center), Object.Rotation, Vector3.Abs(Size * Object.WorldScale) / 2);

    public void DrawDebug(DebugLines lines)
    {
        (lines.Color, lines.Space) = (IsTrigger ? Color.Yellow : Color.Green, Object.ToWorld);
        lines.Box(new Bounds(Center, Size));
    }
}
