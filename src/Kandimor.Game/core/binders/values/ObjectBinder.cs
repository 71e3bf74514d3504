namespace Vorlanix.Binders;

/// <summary>Pushes a shared scene object.</summary>
public sealed class ObjectBinder : ValueBinder<SceneObject?>;
