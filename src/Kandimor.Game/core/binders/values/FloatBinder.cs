namespace Vorlanix.Binders;

/// <summary>Pushes a shared number.</summary>
public sealed class FloatBinder : ValueBinder<float>;
