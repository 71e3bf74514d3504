namespace Vorlanix.Utilities;

/// <summary>Searches that follow the order of components on an object and of objects in the tree.</summary>
public static class Components
{
    /// <summary>The <typeparamref name="T"/> before the current component, else optionally the last one above.</summary>
    /// <param name="parentStop">Not consulted.</param>
    public static T? GetPreviousComponent<T>(
        SceneObject obj, Component current, bool includeParents, SceneObject? parentStop = null)
        where T : class =>
        obj.Components.TakeWhile(component => component != current).OfType<T>().LastOrDefault()
        ?? (includeParents ? GetComponentInParent<T>(obj.Parent) : null);

    /// <summary>
    /// The <typeparamref name="T"/> after the current component, else optionally the first on or below the object.
    /// </summary>
    public static T? GetNextComponent<T>(SceneObject obj, Component current, bool includeChilds)
        where T : class =>
        obj.Components.SkipWhile(component => component != current).Skip(1).OfType<T>().FirstOrDefault()
        ?? (includeChilds ? obj.FindBelow<T>() : null);

    /// <summary>The last match on the object, or else on the nearest ancestor that has one.</summary>
    public static T? GetComponentInParent<T>(SceneObject? transform)
        where T : class => GetComponentsInParent<T>(transform).FirstOrDefault();

    /// <summary>The matches from the object up to the root, each object's last first.</summary>
    public static IEnumerable<T> GetComponentsInParent<T>(SceneObject? transform)
        where T : class
    {
        for (var owner = transform; owner is not null; owner = owner.Parent)
        {
            foreach (var match in owner.Components.OfType<T>().Reverse())
                yield return match;
        }
    }

    /// <summary>The first match on the direct children only.</summary>
    public static T? GetComponentInChildrens<T>(SceneObject transform)
        where T : class => transform.Children.Select(child => child.Find<T>()).FirstOrDefault(match => match is not null);
}
