namespace Vorlanix.UI;

/// <summary>Shows the objects of a looping road from above, with the player in the middle along x.</summary>
public sealed class Minimap : Component
{
    internal SharedList<SceneObject> _gameObjects = null!;
    internal Reference<SceneObject?> _player = new();

    /// <summary>Map units for each metre along and across the road.</summary>
    internal Reference<Vector2> _ratio = new();

    /// <summary>The point that the middle of the map shows: ahead of the player, and across the road.</summary>
    internal Reference<Vector2> _offset = new();

    internal Reference<float> _trackLength = new();
    internal MinimapIconProvider? _iconProvider;

    private readonly Dictionary<SceneObject, SceneObject> _icons = [];

    public MinimapIconProvider IconProvider => _iconProvider ??= Object.Add<DefaultIconProvider>();

    /// <summary>The shorter way round the loop; exactly half of it stays as it is.</summary>
    public static float Wrap(float distance, float trackLength) =>
        MathF.Abs(distance) > trackLength / 2 ? distance - MathF.Sign(distance) * trackLength : distance;

    protected override void OnStart()
    {
        foreach (var shown in _gameObjects)
            Add(shown);
        _gameObjects.Added.Register(Add);
        _gameObjects.Removed.Register(Forget);
    }

    protected override void OnFrame()
    {
        if (_player.Value.OrNull() is not { } player)
            return;

        foreach (var (shown, icon) in _icons)
        {
            var ahead = Wrap(shown.Position.X - player.Position.X, _trackLength.Value);
            icon.Rect.Position = (new Vector2(ahead, shown.Position.Z) - _offset.Value) * _ratio.Value;
        }
    }

    protected override void OnDestroy()
    {
        _gameObjects.Added.Unregister(Add);
        _gameObjects.Removed.Unregister(Forget);
    }

    private void Add(SceneObject shown)
    {
        if (!_icons.ContainsKey(shown))
            _icons[shown] = IconProvider.GetIcon(shown).Spawn(Object);
    }

    private void Forget(SceneObject shown)
    {
        if (_icons.Remove(shown, out var icon))
            icon.Destroy();
    }
}
