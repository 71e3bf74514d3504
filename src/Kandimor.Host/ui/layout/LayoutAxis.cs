namespace Kandimor.Host.UI;

/// <summary>The two passes of a layout; widths come first because the height of wrapped text depends on them.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}
