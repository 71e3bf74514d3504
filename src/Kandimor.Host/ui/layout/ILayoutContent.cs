namespace Kandimor.Host.UI;

/// <summary>Knows how much room it wants, and calls <see cref="UiLayout.Invalidate"/> when that changes.</summary>
public interface ILayoutContent
{
    /// <summary>The height is asked for after the width has been set.</summary>
    LayoutSize Measure(LayoutAxis axis);
}
