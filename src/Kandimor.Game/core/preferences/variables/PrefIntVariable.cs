namespace Vorlanix.Preferences;

/// <summary>A stored whole number.</summary>
public sealed class PrefIntVariable(string name, int initialValue = 0) : PrefVariable<int>(name, initialValue);
