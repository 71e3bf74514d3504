namespace Vorlanix.Binders;

/// <summary>Announces a component.</summary>
public sealed class ComponentEvent : SharedEvent<Component>;
