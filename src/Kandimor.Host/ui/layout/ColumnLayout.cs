namespace Kandimor.Host.UI;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(LayoutAxis.Vertical);
