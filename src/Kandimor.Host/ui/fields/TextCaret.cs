/*
 * Turns the two end rectangles of a selection into either a thin bar or shaded bands. Show stores
 * the rectangles and sets the tint for blinking; BuildMesh draws from the stored span. Equal ends
 * mean that there is no selection, in both methods.
 */
namespace Kandimor.Host.UI;

/// <summary>Draws a text field's blinking caret, or its selection when it has one.</summary>
public sealed class TextCaret : Graphic
{
    private const float Thickness = 1.5f;
    private const float BlinkSeconds = 1;
    private const float SelectionOpacity = 0.35f;

    private (Rect Start, Rect End) _span;
    private float _movedAt;

    public TextCaret() => BlocksPointer = false;

    /// <summary>Takes the caret rectangles of the selection's two ends.</summary>
    internal void Show(Rect start, Rect end)
    {
        // A move restarts the blink, so the caret stays visible while it travels.
        if (Change(ref _span, (start, end)))
            _movedAt = Clock.UnscaledNow;

        // Without a selection it is lit for the first half of each second: 1.3 seconds after a
        // move it shows, at 1.7 it is hidden.
        var isLit = start != end || (Clock.UnscaledNow - _movedAt) % BlinkSeconds < BlinkSeconds / 2;
        Tint = Color.White.WithAlpha(isLit ? 1 : 0);
    }

    protected override void BuildMesh(UiMesh mesh, Rect area)
    {
        var (start, end) = _span;
        var shade = Color.WithAlpha(SelectionOpacity).ToBytes();
        if (start == end)
        {
            mesh.AddSolid(start with { Width = Thickness }, Color.ToBytes());
        }
        else if (start.Y == end.Y)
        {
            mesh.AddSolid(Rect.FromMinMax(start.Min, end.Max), shade);
        }
        else
        {
            // Y grows upward, so the first line lies above the last. It is shaded to the right
            // edge, the last from the left edge, and the full-width band between them has zero
            // height when the lines touch.
            mesh.AddSolid(start with { Width = area.XMax - start.X }, shade);
            mesh.AddSolid(area with { Y = end.YMax, Height = start.Y - end.YMax }, shade);
            mesh.AddSolid(end with { X = area.X, Width = end.X - area.X }, shade);
        }
    }
}
