/*
 * Adds its object to a shared list on enabling and takes it out on disabling.
 */
namespace Vorlanix.Vehicles;

/// <summary>Keeps its object in the minimap's list while it is enabled.</summary>
public sealed class MinimapMember : Component
{
    public const string CollectionPath = "Minimap Collection";

    public SharedList<SceneObject>? Collection
    {
        // Loaded at first use unless one was set before; a failed load is not kept, so the next
        // access tries again.
        get => field ??= AssetLibrary.Load<SharedList<SceneObject>>(CollectionPath);
        internal set;
    }

    public Color Color { get; internal set; } = Color.Green;

    protected override void OnEnable()
    {
        if (Collection is null)
            Log.Error($"The collection named \"{CollectionPath}\" is missing from the resources.");
        else
            Collection.Add(Object);
    }

    protected override void OnDisable() => Collection?.Remove(Object);
}
