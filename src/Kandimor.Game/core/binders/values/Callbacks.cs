namespace Vorlanix.Binders;

/// <summary>When a value binder pushes for the first time.</summary>
public enum Callbacks
{
    None,
    Create,
    Enable,
    Start,
    AfterStart,
}
