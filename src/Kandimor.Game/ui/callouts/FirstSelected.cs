namespace Vorlanix.UI;

/// <summary>Which of a view's callouts gets the focus.</summary>
public enum FirstSelected
{
    None,
    TopLeftMost,
    TopRightMost,
    BottomLeftMost,
    BottomRightMost,
}
