namespace Kandimor.Host.UI;

/// <summary>Names a control that shows only an icon; the canvas's <see cref="TooltipBubble"/> shows the text.</summary>
public sealed class Tooltip : Component
{
    public string Text { get; set; } = "";
}
