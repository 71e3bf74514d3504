namespace Vorlanix.Preferences;

/// <summary>A stored text.</summary>
public sealed class PrefStringVariable(string name, string initialValue = "") : PrefVariable<string>(name, initialValue);
