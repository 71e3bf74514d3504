namespace Game.Vehicles;

/// <summary>Tells all steering in the scene where the road ends.</summary>
public sealed class SceneSteeringLimits : Component, IDebugDrawing
{
    private const float DrawnLength = 100f;

    internal Vector2 _borders;

    /// <summary>The nearest (x) and the farthest (y) depth that a vehicle may steer to.</summary>
    public static Vector2 Borders { get; private set; }

    public void DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Cyan;
        var center = Object.Position with { Z = (_borders.X + _borders.Y) / 2f };
        lines.Box(new Bounds(center, new Vector3(DrawnLength, 0f, _borders.Y - _borders.X)));
    }

    protected override void OnCreate() => Borders = _borders;
}
