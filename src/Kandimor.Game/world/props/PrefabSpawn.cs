namespace Game.Others;

/// <summary>Describes a stretch along x over which a template is to be scattered; it spawns nothing itself.</summary>
public sealed class PrefabSpawn : Component, IDebugDrawing
{
    internal Template? _prefab;
    internal Vector2 _limits;
    internal int _amount = 10;
    internal float _randomFactor = 0.5f;
    internal Vector3 _rotation = Vector3.Zero;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        var start = Object.PointToWorld(_limits.X * Vector3.UnitX);
        var end = Object.PointToWorld(_limits.Y * Vector3.UnitX);
        lines.Color = Color.Red;
        lines.Box(new Bounds(start, Vector3.One));
        lines.Box(new Bounds(end, Vector3.One));
        lines.Line(start, end);
    }
}
