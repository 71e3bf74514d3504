namespace UI;

/// <summary>One earlier state. Its action restores it, and holds whatever pictures that takes.</summary>
public sealed record UndoInfo(Action action);
