namespace UI;

public enum NextPageModes
{
    /// <summary>The page also turns when the list is scrolled near its top or its bottom.</summary>
    Infinite,
    PerButton,
}
