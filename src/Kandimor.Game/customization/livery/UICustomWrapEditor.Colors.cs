/*
 * Both buttons open the same dialog with the current colour and a copy of the history, and the
 * chosen colour comes back through Pick. Pick records it, stores it in the right field and
 * refreshes the panels. Swapping the two colours leaves the history alone.
 */
namespace UI;

// The foreground and background colours.
public sealed partial class UICustomWrapEditor
{
    private const int ColorsRemembered = 20;

    internal UIColorSelectionDialog colorSelector = null!;
    internal Graphic fg_colorButton = null!;
    internal Graphic bg_colorButton = null!;

    /// <summary>Oldest first.</summary>
    private readonly List<Color> colorsHistory = [];

    private Color fg_color = Color.White;
    private Color bg_color = Color.Black;

    public void SelectForegroundColor() =>
        colorSelector.OpenDialog(fg_color, color => Pick(ref fg_color, color), [.. colorsHistory]);

    public void SelectBackgroundColor() =>
        colorSelector.OpenDialog(bg_color, color => Pick(ref bg_color, color), [.. colorsHistory]);

    public void AlternateColors()
    {
        (fg_color, bg_color) = (bg_color, fg_color);
        UpdateUI();
    }

    private void Pick(ref Color slot, Color color)
    {
        // Compared as bytes, so a difference too small to change the stored pixel adds nothing to
        // the history.
        if (color.ToBytes() != slot.ToBytes())
            colorsHistory.Add(color);
        // One colour is added at a time, so dropping the oldest one is enough to stay within 20.
        if (colorsHistory.Count > ColorsRemembered)
            colorsHistory.RemoveAt(0);
        Set(out slot, color);
    }
}
