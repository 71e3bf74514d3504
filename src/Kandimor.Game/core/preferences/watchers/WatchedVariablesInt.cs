/*
 * Reads a whole number, with the variable's present value as the default.
 */
namespace Vorlanix.Preferences;

/// <inheritdoc/>
public sealed class WatchedVariablesInt : WatchedVariablesBase<SharedVariable<int>>
{
    protected override object? LoadVariable(SharedVariable<int> variable) => PreferenceManager.Get(variable.Id, variable.Value);
}
