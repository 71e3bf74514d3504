/*
 * Reads a number, falling back to the one the variable holds.
 */
namespace Vorlanix.Preferences;

/// <inheritdoc/>
public sealed class WatchedVariablesFloat : WatchedVariablesBase<SharedVariable<float>>
{
    protected override object? LoadVariable(SharedVariable<float> variable) => PreferenceManager.Get(variable.Id, variable.Value);
}
