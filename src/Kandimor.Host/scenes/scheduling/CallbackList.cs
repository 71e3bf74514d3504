namespace Kandimor.Host.Scenes;

/// <summary>The components of one run order that take one callback, in order of arrival. It may change while it runs.</summary>
internal sealed class CallbackList(Callback callback, int order)
{
    private readonly List<Component?> _components = [];
    private readonly Dictionary<Component, int> _places = new(ReferenceEqualityComparer.Instance);

    public int Order => order;

    public void Add(Component component)
    {
        if (_places.TryAdd(component, _components.Count))
            _components.Add(component);
    }

    public void Remove(Component component)
    {
        if (_places.Remove(component, out var place))
            _components[place] = null;
    }

    /// <summary>Calls those that are in the list now; whoever arrives meanwhile waits for the next run.</summary>
    public void Run()
    {
        if (_components.Count > 2 * _places.Count)
            CloseGaps();

        for (int i = 0, count = _components.Count; i < count; i++)
        {
            try
            {
                if (_components[i] is { IsDestroyed: false } component)
                    component.Invoke(callback);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void CloseGaps()
    {
        _components.RemoveAll(static component => component is null);
        for (var i = 0; i < _components.Count; i++)
            _places[_components[i]!] = i;
    }
}
