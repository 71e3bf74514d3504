namespace UI;

public enum LineMode
{
    FreeHand,
    Straight,

    /// <summary>Straight, and at a multiple of 15 degrees.</summary>
    Angled,
}
