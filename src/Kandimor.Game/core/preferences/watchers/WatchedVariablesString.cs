/*
 * Falls back to the current text, as a string cannot be created without arguments.
 */
namespace Vorlanix.Preferences;

/// <inheritdoc/>
public sealed class WatchedVariablesString : WatchedVariablesBase<SharedVariable<string>>
{
    protected override object? LoadVariable(SharedVariable<string> variable) =>
        PreferenceManager.Get(variable.Id, variable.Value);
}
