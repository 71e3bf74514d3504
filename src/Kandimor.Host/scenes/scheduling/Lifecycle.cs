namespace Kandimor.Host.Scenes;

/// <summary>Takes whole trees through validation, waking, sleeping and destruction, in run order and then tree order.</summary>
internal static class Lifecycle
{
    /// <summary>Callbacks activate objects in turn, so every nested pass borrows a list of its own.</summary>
    private static readonly Stack<List<Component>> SpareLists = new();

    private static bool _holding;

    public static void Validate(SceneObject root) => Visit(Gather(root), static component => component.Validate());

    /// <summary>Wakes or puts to sleep what a change of the object's switch, parent or scene affects.</summary>
    public static void Refresh(SceneObject root)
    {
        if (_holding)
            return;

        var changed = Borrow();
        root.RefreshLive(changed);
        Visit(changed, root.IsLive ? static component => component.Wake() : static component => component.Sleep());
    }

    /// <summary>Puts several roots into a scene together, so that each finds all the others when it is created.</summary>
    public static void Populate(LoadedScene scene, IReadOnlyList<SceneObject> roots)
    {
        _holding = true;
        foreach (var root in roots)
            root.MoveTo(scene);
        _holding = false;

        var woken = Borrow();
        foreach (var root in roots)
            root.RefreshLive(woken);
        Visit(woken, static component => component.Wake());
    }

    public static void Dismantle(SceneObject root)
    {
        root.Active = false;
        Visit(Gather(root), static component => component.Dismantle());
    }

    private static List<Component> Borrow() => SpareLists.TryPop(out var list) ? list : [];

    private static List<Component> Gather(SceneObject root)
    {
        var components = Borrow();
        root.FindAllBelow(components, includeInactive: true);
        return components;
    }

    private static void Visit(List<Component> components, Action<Component> visit)
    {
        for (var order = NextOrder(components, long.MinValue); order != long.MaxValue; order = NextOrder(components, order))
        {
            foreach (var component in components)
            {
                if (component.Info.Order == order)
                    visit(component);
            }
        }

        components.Clear();
        SpareLists.Push(components);
    }

    private static long NextOrder(List<Component> components, long after)
    {
        var next = long.MaxValue;
        foreach (var component in components)
        {
            if (component.Info.Order > after)
                next = Math.Min(next, component.Info.Order);
        }

        return next;
    }
}
