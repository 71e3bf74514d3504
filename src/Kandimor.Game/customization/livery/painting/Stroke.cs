namespace UI;

/// <summary>What a brush or the eraser leaves between a press and its release.</summary>
public sealed class Stroke(PaintArea layer, BrushTip tip, ColorBytes color, LineMode mode)
{
    private const float AngleStep = 15;

    private Int2? lastPos;
    private Int2? _drawnTo;

    /// <summary>The nearest point of a grid that is centred on the sheet.</summary>
    public static Int2 Snap(Int2 pixel, int step) =>
        LiverySheet.Centre + Int2.Round((Vector2)(pixel - LiverySheet.Centre) / step) * step;

    public void MoveTo(Int2 point)
    {
        // A line keeps its press point as its last point, so that coming back to it leaves the line as it was.
        if (point == _drawnTo || point == lastPos)
            return;

        _drawnTo = point;
        Vector2 from = lastPos ??= point;
        if (mode == LineMode.FreeHand)
            lastPos = point;
        else
            layer.Clear();
        tip.Draw(layer, from, mode == LineMode.Angled ? from + Angled(point - from) : point, color);
    }

    /// <summary>The pointer has left the sheet, which breaks a free-hand stroke but not a line.</summary>
    public void Leave()
    {
        if (mode == LineMode.FreeHand)
            lastPos = _drawnTo = null;
    }

    private static Vector2 Angled(Vector2 line) =>
        new Vector2(line.Length(), 0).RotatedBy(AngleStep * MathF.Round(line.Angle / AngleStep));
}
