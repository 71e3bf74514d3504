/*
 * Keeps released instances for reuse, in one list per template, under an object that Pool creates
 * when it is first needed. ReleaseInstance appends with the current time, so each list runs from
 * oldest to newest; GetInstance takes from the end and OnFrame destroys expired spares from the
 * front. Both drop a list once it is empty, so a list found in the dictionary has at least one
 * spare.
 */
namespace Game.Others;

/// <summary>The persistent pool of spare template instances. It neither activates nor deactivates them.</summary>
public sealed class PrefabInstancesManager : Component
{
    private static PrefabInstancesManager? singleton;

    /// <summary>Seconds that a released instance may wait before it is destroyed.</summary>
    internal float maxTime = 10;

    private readonly Dictionary<Template, List<PrefabInfo>> prefabs = [];

    private static PrefabInstancesManager Pool => singleton.IsAlive() ? singleton : singleton = CreatePool();

    /// <summary>Takes the most recently released instance of the template; null when there is none.</summary>
    public static SceneObject? GetInstance(Template template)
    {
        if (!Pool.prefabs.TryGetValue(template, out var spares))
            return null;

        var instance = spares[^1].instance;
        spares.RemoveAt(spares.Count - 1);
        if (spares.Count == 0)
            Pool.prefabs.Remove(template);
        // A spare may have been destroyed while it waited. It is already off the list, so the
        // retry looks at the next one and ends with null when none is left.
        if (!instance.IsAlive())
            return GetInstance(template);

        instance.MoveTo(SceneDirector.Active ?? SceneDirector.Persistent);
        return instance;
    }

    public static void ReleaseInstance(Template template, SceneObject instance)
    {
        instance.Parent = Pool.Object;
        if (!Pool.prefabs.TryGetValue(template, out var spares))
            Pool.prefabs[template] = spares = [];
        spares.Add(new PrefabInfo(instance, Clock.Now));
    }

    protected override void OnStart()
    {
        // A component other than the one that Pool holds removes its own object.
        if (singleton != this)
            Object.Destroy();
    }

    protected override void OnFrame()
    {
        foreach (var (template, spares) in prefabs)
        {
            // The times ascend, so the loop can stop at the first spare that is young enough.
            while (spares is [var oldest, ..] && Clock.Now - oldest.instanceTime > maxTime)
            {
                oldest.instance.Destroy();
                spares.RemoveAt(0);
            }

            // Removing an entry while enumerating a Dictionary is allowed in modern .NET; adding
            // one here would throw.
            if (spares.Count == 0)
                prefabs.Remove(template);
        }
    }

    private static PrefabInstancesManager CreatePool()
    {
        var pool = new SceneObject("Assets Manager").Add<PrefabInstancesManager>();
        pool.Object.MakePersistent();
        return pool;
    }

    private readonly record struct PrefabInfo(SceneObject instance, float instanceTime);
}
