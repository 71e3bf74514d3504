namespace Vorlanix.Vehicles.Instancer;

/// <summary>Adds a copy of each of its templates to an object, typically a vehicle that was just built.</summary>
public sealed class InstantiateChilds : Component
{
    internal Template[] _prefabs = [];

    public void Instantiate(SceneObject parent)
    {
        foreach (var prefab in _prefabs)
            prefab.Instantiate(parent);
    }
}
