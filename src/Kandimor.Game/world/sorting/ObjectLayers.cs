namespace Game.Others;

/// <summary>Holds a whole tree on one layer and one sorting layer, with its sorting orders shifted by one offset.</summary>
public class ObjectLayers : Component
{
    [SortLayer]
    internal string m_sortingLayer = "Default";
    internal int m_sortingOrder;
    internal int m_layer;

    // Cloned, because the renderers of a copy already carry the offset.
    [Setting] private List<SceneObject> trackedObjects = [];
    [Setting] private List<Renderer> trackedRenderers = [];
    [Setting] private bool initialized;

    public string sortingLayer
    {
        get => m_sortingLayer;
        set
        {
            if (value == m_sortingLayer)
                return;

            foreach (var renderer in Pruned(trackedRenderers))
                renderer.SortingLayer = value;
            m_sortingLayer = value;
        }
    }

    /// <summary>The offset added to each tracked renderer's own order.</summary>
    public int sortingOrder
    {
        get => m_sortingOrder;
        set
        {
            if (value == m_sortingOrder)
                return;

            foreach (var renderer in Pruned(trackedRenderers))
                renderer.SortingOrder += value - m_sortingOrder;
            m_sortingOrder = value;
        }
    }

    public int layer
    {
        get => m_layer;
        set
        {
            if (value == m_layer)
                return;

            foreach (var tracked in Pruned(trackedObjects))
                tracked.Layer = value;
            m_layer = value;
        }
    }

    /// <summary>Collects its own tree, once; objects added later must be handed in.</summary>
    public void Initialize()
    {
        if (!initialized)
            AddTrackedObjects(Object);
        initialized = true;
    }

    public void AddTrackedObjects(params IEnumerable<SceneObject> objects)
    {
        foreach (var obj in objects)
            AddTrackedObject(obj, root: true);
    }

    /// <summary>Collects an object with its tree; below the root, an object with layers of its own keeps them.</summary>
    public void AddTrackedObject(SceneObject obj, bool root)
    {
        if (trackedObjects.Contains(obj) || (!root && obj.Find<ObjectLayers>() is not null))
            return;

        trackedObjects.Add(obj);
        obj.Layer = m_layer;
        if (obj.Find<Renderer>() is { } renderer)
        {
            trackedRenderers.Add(renderer);
            renderer.SortingLayer = m_sortingLayer;
            renderer.SortingOrder += m_sortingOrder;
        }

        foreach (var child in obj.Children)
            AddTrackedObject(child, root: false);
    }

    protected override void OnStart() => Initialize();

    private static List<T> Pruned<T>(List<T> tracked)
        where T : HostObject
    {
        tracked.RemoveAll(static member => !member.IsAlive());
        return tracked;
    }
}
