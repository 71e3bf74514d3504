namespace UI;

/// <summary>The state before a change, and how to capture the present one of the same kind.</summary>
public readonly record struct UndoGroup(UndoInfo current, Func<UndoInfo> getNew);
