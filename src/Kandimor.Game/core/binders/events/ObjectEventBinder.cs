namespace Vorlanix.Binders;

/// <summary>Forwards a scene object.</summary>
public sealed class ObjectEventBinder : EventBinder<SceneObject?>;
