/*
 * Copies its template at its own position and rotation, at start or on call; each call makes
 * another copy, and listeners get it before the caller does.
 */
namespace Vorlanix.Vehicles.Instancer;

/// <summary>Instantiates one template where it stands.</summary>
public sealed class DefaultVehicleInstancerOther : Component
{
    internal Template _prefab = null!;
    internal bool _autoInstantiate;
    internal WiredEvent<SceneObject> _onInstantiate = new();

    public SceneObject Instantiate()
    {
        var instance = _prefab.Instantiate(Object.Position, Object.Rotation);
        _onInstantiate.Invoke(instance);
        return instance;
    }

    protected override void OnStart()
    {
        if (_autoInstantiate)
            Instantiate();
    }
}
