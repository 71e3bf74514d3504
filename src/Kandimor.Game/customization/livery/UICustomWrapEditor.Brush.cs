/*
 * Each step reads Pressed, the pixel under a held press or null. The brush and eraser open a
 * stroke on the first pressed step, extend it while the press lasts and commit it to the base
 * image on release. The fill commits at once and then waits for the release. Setting changes go
 * through Set, which also refreshes the panels.
 */
namespace UI;

// The brush, the eraser and the fill.
public sealed partial class UICustomWrapEditor
{
    private const int MAX_BRUSH_SIZE = 48;
    private const int BrushSizeStep = 3;

    /// <summary>
    /// Must not be empty, as UpdateBrush takes a remainder by its length and the panel shows the
    /// current entry.
    /// </summary>
    internal Sprite[] brushes = [];
    internal int brushSize = 1;

    private float opacity = 1;
    private int currentBrush;
    private LineMode lineMode;
    private Stroke? drawGroup;

    private float bucket_sensibility = 0.5f;
    private bool bucket_connected = true;
    private bool bucket_connectedCorners = true;
    private bool bucket_detectAlpha = true;
    private bool bucket_modifyAlpha = true;

    /// <summary>The press has been used, by a tool that acts once for each.</summary>
    private bool oneClick;

    public void EditOpacity(float value) => Set(out opacity, Maths.Clamp01(value));

    /// <summary>
    /// The slider's share becomes a multiple of 3 pixels: 0.1 gives 4.8, which is 1.6 steps,
    /// rounded to 2 and so 6 pixels. A share of 0 is raised to 1.
    /// </summary>
    public void EditBrushSize(float value) => Set(
        out brushSize, Math.Clamp(Maths.RoundToInt(value * MAX_BRUSH_SIZE / BrushSizeStep) * BrushSizeStep, 1, MAX_BRUSH_SIZE));

    public void UpdateBrush() => Set(out currentBrush, (currentBrush + 1) % brushes.Length);

    public void UpdateLineMode() => Set(out lineMode, Next(lineMode));

    public void Bucket_UpdateConnected(bool value) => Set(out bucket_connected, value);

    public void Bucket_UpdateConnectedCorners(bool value) => Set(out bucket_connectedCorners, value);

    public void Bucket_UpdateSensibility(float value) => Set(out bucket_sensibility, value);

    public void Bucket_UpdateDetectAlpha(bool value) => Set(out bucket_detectAlpha, value);

    public void Bucket_UpdateModifyAlpha(bool value) => Set(out bucket_modifyAlpha, value);

    private void StepBrush()
    {
        if (Pressed is not { } pixel)
        {
            EndStroke();
            return;
        }

        // Tool, opacity, tip, colour and line mode are read only when the stroke begins, so later
        // changes apply to the next one.
        drawGroup ??= BeginStroke();
        var point = Stroke.Snap(pixel, snapValue);
        // Out of view, the stroke is told to leave but stays open, so the same press can go on
        // painting when it returns.
        if (view.Shows(point))
            drawGroup.MoveTo(point);
        else
            drawGroup.Leave();
    }

    private Stroke BeginStroke()
    {
        Document.drawArea.Begin(currentTool == Tools.Eraser ? PaintEffect.Erase : PaintEffect.Paint, opacity);
        return new Stroke(Document.drawArea, new BrushTip(brushes[currentBrush], brushSize), fg_color.ToBytes(), lineMode);
    }

    private void EndStroke()
    {
        // Steps without a press also come here, so the image is touched only if a stroke was open.
        if (drawGroup is not null)
            Document.Apply2BaseImage();
        drawGroup = null;
    }

    private void StepBucket()
    {
        if (!oneClick && Pressed is { } seed && view.Shows(seed))
        {
            var region = new ColorRegion(bucket_sensibility, bucket_detectAlpha, bucket_connected, bucket_connectedCorners);
            var filled = region.Fill(Document.Image, seed, view.Visible, fg_color.ToBytes(), bucket_modifyAlpha);
            Document.Internal_Apply2BaseImage(filled);
        }

        // Set by any press, even one that started out of view, so dragging into view does not
        // fill. Only a step without a press arms the tool again.
        oneClick = Pressed is not null;
    }
}
