namespace Vorlanix.Preferences;

/// <summary>A stored switch.</summary>
public sealed class PrefBoolVariable(string name, bool initialValue = false) : PrefVariable<bool>(name, initialValue);
