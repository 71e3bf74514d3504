/*
 * Ties a set of shared variables to the preference manager found on enabling. Subclasses decide
 * how one value is read, while loading, saving and the list of registered handlers are kept here.
 * Enabling drops old handlers, loads if asked, and only then listens for changes.
 */
namespace Vorlanix.Preferences;

/// <summary>Loads variables from the preference manager on its object, and saves each whenever it changes.</summary>
public abstract class WatchedVariablesBase<T> : Component
    where T : SharedVariable
{
    internal bool _loadOnStart;
    internal SharedEvent? _loadOnEvent;
    internal T[] _variables = [];

    private readonly List<(SharedEvent Event, Action Handler)> _listening = [];
    private IPreferenceManager _preferenceManager = null!;

    protected IPreferenceManager PreferenceManager => _preferenceManager;

    /// <summary>The value that the variable is to take.</summary>
    protected abstract object? LoadVariable(T variable);

    /// <summary>
    /// Drops nulls and repeats, so that a variable is not registered twice.
    /// </summary>
    protected override void OnValidate() => _variables = [.. _variables.OfType<T>().Distinct()];

    protected override void OnEnable()
    {
        _preferenceManager = Get<IPreferenceManager>();
        // Handlers outlive disabling, so enabling again would otherwise register them twice.
        // Removing them before the load also keeps that load from being saved straight back.
        StopListening();
        if (_loadOnStart)
            LoadAll();
        if (_loadOnEvent is not null)
            Listen(_loadOnEvent, LoadAll);
        // A load triggered later by the event runs with these handlers in place.
        foreach (var variable in _variables.Where(HasId))
            Listen(variable.UntypedChanged, () => _preferenceManager.Set(variable.Id, variable.UntypedValue));
    }

    // A disabled watcher goes on saving.
    protected override void OnDestroy() => StopListening();

    private static bool HasId(T variable)
    {
        if (variable.Id.Length == 0)
            Log.Error("Variable ID is empty: " + variable.AssetName);
        return variable.Id.Length > 0;
    }

    private void LoadAll()
    {
        foreach (var variable in _variables.Where(HasId))
        {
            // Caught per variable, so one unreadable value does not stop the rest from loading.
            try
            {
                variable.UntypedValue = LoadVariable(variable);
            }
            catch (Exception failure)
            {
                Log.Error("Error trying to load variable: " + variable.Id);
                // Reflection wraps a failure in an outer exception; the innermost one names the
                // cause.
                Log.Error(failure.GetBaseException().Message);
            }
        }
    }

    private void Listen(SharedEvent source, Action handler)
    {
        source.Register(handler);
        _listening.Add((source, handler));
    }

    private void StopListening()
    {
        foreach (var (source, handler) in _listening)
            source.Unregister(handler);
        _listening.Clear();
    }
}
