namespace Vorlanix.Binders;

/// <summary>Pushes a shared whole number.</summary>
public sealed class IntBinder : ValueBinder<int>;
