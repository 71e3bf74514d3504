namespace Kandimor.Host.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface on this object.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type or interface on this object, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T FindOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>Every component of a type or interface on this object.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The first match on this object or below it, depth first. This object is searched even when inactive.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this object and below it, depth first. This object is searched even when inactive.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> results = [];
        FindAllBelow(results, includeInactive);
        return results;
    }

    /// <summary>Appends every match to a list that the caller reuses.</summary>
    public void FindAllBelow<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.FindAllBelow(results, includeInactive);
        }
    }

    /// <summary>The first match on this object or on the nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? _parent?.FindAbove<T>();
}
