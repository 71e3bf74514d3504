namespace Vorlanix.Preferences;

/// <summary>A stored number.</summary>
public sealed class PrefFloatVariable(string name, float initialValue = 0) : PrefVariable<float>(name, initialValue);
