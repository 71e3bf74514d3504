/*
 * Keeps a static list of accepted objects, shared by all instances: on creation, an object whose
 * name matches a living entry is destroyed, and any other joins the list until this component is
 * destroyed.
 */
namespace Vorlanix.Utilities;

/// <summary>Lets only one object of its object's name exist.</summary>
public sealed class SingletonGO : Component
{
    private static readonly List<SceneObject> gameObjects = [];

    internal bool _dontDestroyOnLoad;

    protected override void OnCreate()
    {
        if (gameObjects.Exists(other => other.IsAlive() && other.Name == Object.Name))
        {
            Log.Warning($"There is already an instance of {Object.Name} in the scene. Destroying this instance.");
            Object.Destroy();
            // Keeps the duplicate out of the list and stops it from being made persistent.
            return;
        }

        gameObjects.Add(Object);
        if (_dontDestroyOnLoad)
            Object.MakePersistent();
    }

    protected override void OnDestroy() => gameObjects.Remove(Object);
}
