namespace Vorlanix.Binders;

/// <summary>A shared rectangle.</summary>
public sealed class RectVariable(string name, Rect initialValue = default) : SharedVariable<Rect>(name, initialValue);
