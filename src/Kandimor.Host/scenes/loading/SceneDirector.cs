namespace Kandimor.Host.Scenes;

/// <summary>Knows which scenes exist and which are loaded, and changes them between frames.</summary>
public static partial class SceneDirector
{
    private static readonly Dictionary<int, SceneDefinition> Definitions = [];
    private static readonly List<LoadedScene> Open = [];
    private static readonly List<SceneOperation> Operations = [];

    /// <summary>Raised when a scene's objects have been created and enabled, before they start.</summary>
    public static event Action<LoadedScene, LoadMode>? SceneLoaded;

    public static event Action<LoadedScene>? SceneUnloaded;

    /// <summary>The loaded scenes and those still loading, in order of request.</summary>
    public static IReadOnlyList<LoadedScene> OpenScenes => Open;

    /// <summary>The scene that receives new objects; null when none is loaded.</summary>
    public static LoadedScene? Active { get; set; }

    /// <summary>Holds the objects that outlive scene changes.</summary>
    public static LoadedScene Persistent { get; } = new(-1, "Persistent") { IsLoaded = true };

    public static bool FinishedLoading => Open.TrueForAll(static scene => scene.IsLoaded);

    internal static LoadedScene Home => Active ?? Persistent;

    public static void Register(SceneDefinition definition) => Definitions[definition.BuildIndex] = definition;

    /// <summary>The build index of the scene of that name, or -1.</summary>
    public static int IndexOf(string name) => Definitions.Values.FirstOrDefault(scene => scene.Name == name)?.BuildIndex ?? -1;

    /// <summary>Begins to load a scene; nothing changes before the next frame.</summary>
    public static SceneOperation Load(int buildIndex, LoadMode mode = LoadMode.Single)
    {
        if (!Definitions.TryGetValue(buildIndex, out var definition))
            throw new ArgumentException($"No scene has the build index {buildIndex}.", nameof(buildIndex));

        var scene = new LoadedScene(buildIndex, definition.Name);
        List<SceneObject> roots = [];
        Open.Add(scene);
        return Begin(new SceneOperation(scene, () => roots.AddRange(definition.Build()), () => Activate(scene, roots, mode)));
    }

    /// <summary>Begins to unload a scene; nothing changes before the next frame.</summary>
    public static SceneOperation Unload(LoadedScene scene) => Begin(new SceneOperation(scene, null, () => Close(scene)));

    internal static void AdvanceLoads()
    {
        if (Operations.Find(static operation => !operation.IsHeld) is not { } next)
            return;

        next.Advance();
        if (next.IsDone)
            Operations.Remove(next);
    }

    internal static void Reset()
    {
        foreach (var scene in Open.ToArray())
            Close(scene);
        Persistent.DestroyRoots();
        Graveyard.Reset();
        Operations.Clear();
        Open.Clear();
    }

    private static SceneOperation Begin(SceneOperation operation)
    {
        Operations.Add(operation);
        return operation;
    }

    private static void Activate(LoadedScene scene, List<SceneObject> roots, LoadMode mode)
    {
        if (mode == LoadMode.Single)
            CloseOthers(scene);

        Active ??= scene;
        Lifecycle.Populate(scene, roots);
        scene.IsLoaded = true;
        foreach (var handler in Delegate.EnumerateInvocationList(SceneLoaded))
            Guard.Run(handler, loaded => loaded(scene, mode));
    }

    /// <summary>Closes the loaded scenes, and drops the held loads that nothing is left to activate.</summary>
    private static void CloseOthers(LoadedScene survivor)
    {
        foreach (var scene in Open.ToArray())
        {
            if (scene.IsLoaded || (scene != survivor && Operations.Exists(load => load.Scene == scene && load.IsHeld)))
                Close(scene);
        }
    }

    private static void Close(LoadedScene scene)
    {
        if (!Open.Contains(scene))
            return;

        if (!scene.IsLoaded)
            Operations.RemoveAll(operation => operation.Scene == scene);

        scene.DestroyRoots();
        scene.IsLoaded = false;
        Open.Remove(scene);
        if (Active == scene)
            Active = Open.Find(static other => other.IsLoaded);
        Guard.Run(scene, static closed => SceneUnloaded?.Invoke(closed));
    }
}
