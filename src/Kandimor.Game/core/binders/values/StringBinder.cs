namespace Vorlanix.Binders;

/// <summary>Pushes a shared text.</summary>
public sealed class StringBinder : ValueBinder<string>;
