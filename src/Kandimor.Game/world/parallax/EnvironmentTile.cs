using Game.Cameras;

namespace Game.Scenes;

/// <summary>Covers a rectangle of ground around the camera with copies of one tile, recycling those left behind.</summary>
[RunOrder(CameraOrder.AfterCameras)]
public sealed class EnvironmentTile : Component, IDebugDrawing
{
    /// <summary>The covered size along x and along z.</summary>
    internal Vector2 _range = new(50, 0);

    /// <summary>A scene object, which is also the first tile.</summary>
    internal SceneObject _prefab = null!;

    /// <summary>The length of a tile along x, where its drawing overhangs; otherwise it is measured.</summary>
    internal float? _length;

    internal SceneObject? _camera;
    internal bool _ignoreParticles;

    /// <summary>Keeps every tile at depth 0.</summary>
    internal bool _ignoreY;

    private readonly Queue<SceneObject> _pool = [];
    private readonly Dictionary<Int2, SceneObject> _visible = [];
    private Bounds _bounds;

    private Vector2 TileSize => new(_length ?? _bounds.Size.X, _bounds.Size.Z);

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Yellow;
        lines.Box(new Bounds(Object.Position, new Vector3(_range.X, 0, _range.Y)));
    }

    protected override void OnStart()
    {
        _bounds = _prefab.FindAllBelow<Renderer>()
            .Where(renderer => !_ignoreParticles || renderer is not ParticleEmitter)
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty()
            .Aggregate((box, next) => box.Including(next));
        _camera ??= SceneCamera.Main?.Object;
        _visible[CellOf(_prefab.Position)] = _prefab;
    }

    protected override void OnEndOfFrame()
    {
        if (!_camera.IsAlive())
            return;

        var centre = CellOf(_camera.Position);
        var halfRange = InTiles(_range / 2);
        var reach = new Int2(Maths.CeilingToInt(halfRange.X), Maths.CeilingToInt(halfRange.Y));
        foreach (var (cell, tile) in _visible)
        {
            if ((Math.Abs(cell.X - centre.X) > reach.X || Math.Abs(cell.Y - centre.Y) > reach.Y) && _visible.Remove(cell))
                _pool.Enqueue(tile);
        }

        for (var x = -reach.X; x <= reach.X; x++)
        {
            for (var z = -reach.Y; z <= reach.Y; z++)
                Cover(centre + new Int2(x, z));
        }
    }

    /// <summary>A flat tile has a single cell along the axis on which it has no size.</summary>
    private Vector2 InTiles(Vector2 length) =>
        new(TileSize.X > 0 ? length.X / TileSize.X : 0, TileSize.Y > 0 ? length.Y / TileSize.Y : 0);

    private Int2 CellOf(Vector3 worldPoint)
    {
        var local = Object.PointToLocal(worldPoint);
        return Int2.Round(InTiles(new Vector2(local.X, local.Z)));
    }

    private void Cover(Int2 cell)
    {
        if (_visible.ContainsKey(cell))
            return;

        var tile = _visible[cell] = _pool.TryDequeue(out var spare) ? spare : _prefab.Instantiate(Object);
        tile.LocalPosition = new Vector3(TileSize.X * cell.X, 0, _ignoreY ? 0 : TileSize.Y * cell.Y);
    }
}
