/*
 * Offers the switch's current value as default, so a missing key changes nothing.
 */
namespace Vorlanix.Preferences;

/// <inheritdoc/>
public sealed class WatchedVariablesBool : WatchedVariablesBase<SharedVariable<bool>>
{
    protected override object? LoadVariable(SharedVariable<bool> variable) => PreferenceManager.Get(variable.Id, variable.Value);
}
