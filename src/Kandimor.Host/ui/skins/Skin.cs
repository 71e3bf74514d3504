/*
 * Picks one look for a control from its state flags, then lays the focus edge over it, even over a
 * disabled look.
 */
namespace Kandimor.Host.UI;

/// <summary>The looks of one kind of control, shared by all of that kind.</summary>
public sealed class Skin : Asset
{
    private const float FocusEdgeWidth = 2;

    public required Look Rest { get; init; }

    public required Look Hover { get; init; }

    public required Look Pressed { get; init; }

    public required Look Chosen { get; init; }

    public required Look Disabled { get; init; }

    public required Color FocusEdge { get; init; }

    public Look LookOf(Selectable control)
    {
        // The first match wins, so unusable beats pressed, pressed beats chosen and chosen beats
        // hover. A chosen control keeps its chosen colours while pressed and borrows only the lip
        // and sink.
        var look = control switch
        {
            { IsUsable: false, IsChosen: true } => Chosen with { Opacity = Disabled.Opacity },
            { IsUsable: false } => Disabled,
            { IsPressed: true, IsChosen: true } => Chosen with { Lip = Pressed.Lip, Sink = Pressed.Sink },
            { IsPressed: true } => Pressed,
            { IsChosen: true } => Chosen,
            { IsHovered: true } => Hover,
            _ => IsOutlined(control) ? Hover : Rest,
        };
        return IsOutlined(control) ? look with { Edge = FocusEdge, EdgeWidth = FocusEdgeWidth } : look;
    }

    /// <summary>
    /// A focused text field is outlined even while Focus.IsShown is false.
    /// </summary>
    private static bool IsOutlined(Selectable control) => control.IsFocused && (Focus.IsShown || control is TextField);
}
