namespace Kandimor.Host.Input;

/// <summary>The enabled actions, which follow the controls.</summary>
internal static class LiveActions
{
    private static readonly List<MappedAction> Actions = [];
    private static readonly List<MappedAction> Round = [];
    private static bool _isRefreshing;

    public static void Add(MappedAction action) => Actions.Add(action);

    public static void Remove(MappedAction action) => Actions.Remove(action);

    /// <summary>Whether the control does something in the game now, so that menus must not take it for their own.</summary>
    public static bool Uses(DeviceControl control) => Actions.Exists(action => action.Uses(control));

    /// <summary>Works on a copy, since handlers enable and disable actions.</summary>
    public static void Refresh()
    {
        if (_isRefreshing)
            return;

        _isRefreshing = true;
        Round.AddRange(Actions);
        foreach (var action in Round)
            action.Refresh();
        Round.Clear();
        _isRefreshing = false;
    }

    public static void Reset() => Actions.Clear();
}
