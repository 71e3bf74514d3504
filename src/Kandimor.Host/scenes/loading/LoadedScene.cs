namespace Kandimor.Host.Scenes;

/// <summary>A scene in the running game, from the request to load it until it is unloaded.</summary>
public sealed class LoadedScene
{
    internal LoadedScene(int buildIndex, string name) => (BuildIndex, Name) = (buildIndex, name);

    /// <summary>-1 for a scene that was not built from a definition.</summary>
    public int BuildIndex { get; }

    public string Name { get; }

    /// <summary>False until the scene's objects have been created, and again after unloading.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void DestroyRoots()
    {
        // Destroy callbacks may spawn further objects here.
        while (RootList.Count > 0)
        {
            foreach (var root in RootList.ToArray())
                root.Destroy();
            Graveyard.Empty();
        }
    }
}
