namespace Vorlanix.Vehicles;

/// <summary>
/// Announces how near the next vehicle is in a band of the road ahead: 0 for none in sight, 1 for one alongside.
/// </summary>
public sealed class LaneObstacleWarning : Component, IDebugDrawing
{
    internal Reference<SceneObject?> _player = new();

    /// <summary>The nearest and the furthest depth of the band, from the object's own.</summary>
    internal Vector2 _borders;

    internal float _maxDistance;
    internal Reference<float> _trackLength = new();
    internal SharedList<SceneObject> _obstacles = null!;
    internal WiredEvent<float> _onWarning = new();

    /// <summary>The distance to the next obstacle ahead of a point, up to <see cref="_maxDistance"/>.</summary>
    public float CheckObstacles(Vector3 origin)
    {
        var nearest = _maxDistance;
        foreach (var obstacle in _obstacles)
        {
            var offset = obstacle.Position - origin;
            if (obstacle != _player.Value && offset.X >= 0 && offset.Z >= _borders.X && offset.Z <= _borders.Y)
                nearest = MathF.Min(nearest, offset.X);
        }
        return nearest;
    }

    public void DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Red;
        lines.Box(Bounds.FromMinMax(
            Object.Position + new Vector3(0, 0, _borders.X), Object.Position + new Vector3(_maxDistance, 0, _borders.Y)));
    }

    protected override void OnFrame()
    {
        var acrossTheSeam = Object.Position - Vector3.UnitX * _trackLength.Value;
        _onWarning.Invoke(1 - MathF.Min(CheckObstacles(Object.Position), CheckObstacles(acrossTheSeam)) / _maxDistance);
    }
}
