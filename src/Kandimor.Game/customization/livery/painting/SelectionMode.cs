namespace UI;

/// <summary>How a new shape combines with the selection.</summary>
public enum SelectionMode
{
    Add,
    Subtract,
    Intersect,
}
