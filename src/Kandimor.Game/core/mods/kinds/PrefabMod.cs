namespace Vorlanix.Mods;

/// <summary>A choice among the templates of a collection, the chosen one being shown as a child.</summary>
public sealed class PrefabMod : SteppedMod
{
    internal Vector3 _offset;
    internal IPrefabCollection? _prefabs;

    // Cloned with the object, so that a copy adopts the copy of the child instead of making a second one.
    [Setting] private SceneObject? _instance;
    [Setting] private int _instanceIndex;

    public int Min => 0;

    public int Max => _prefabs?.Count - 1 ?? 0;

    protected override (int Min, int Max) Range => (Min, Max);

    protected override void OnStart() => Apply();

    protected override void Apply()
    {
        if (_prefabs is null)
            return;

        if (!_instance.IsAlive() || _instanceIndex != Value)
        {
            _instance?.Destroy();
            _instance = _prefabs[Value]?.Instantiate(Object);
            _instanceIndex = Value;
        }

        _instance?.LocalPosition = _offset;
    }
}
