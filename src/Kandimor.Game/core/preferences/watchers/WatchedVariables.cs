namespace Vorlanix.Preferences;

/// <summary>
/// Watches variables of any type that has a default of its own, to which a variable returns when nothing is stored. Texts
/// have none: they need <see cref="WatchedVariablesString"/>.
/// </summary>
public sealed class WatchedVariables : WatchedVariablesBase<SharedVariable>
{
    protected override object? LoadVariable(SharedVariable variable)
    {
        var type = variable.UntypedValue?.GetType() ?? variable.ValueType;
        var get = typeof(IPreferenceManager).GetMethod(nameof(IPreferenceManager.Get))!.MakeGenericMethod(type);
        return get.Invoke(PreferenceManager, [variable.Id, Activator.CreateInstance(type)]);
    }
}
