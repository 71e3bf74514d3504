namespace Vorlanix.Binders;

/// <summary>Forwards a text.</summary>
public sealed class StringEventBinder : EventBinder<string>;
