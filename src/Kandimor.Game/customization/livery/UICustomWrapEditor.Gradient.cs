/*
 * The open gradient lives in the document's draw area until it is anchored into the base image or
 * cancelled. Each step rebuilds it from the current settings, with ends from the press or, without
 * one, from the open gradient, and redraws only if something differs. That is how a change of
 * colour, step count or shape reaches a gradient already drawn.
 */
namespace UI;

// The gradient tool. Each press gives the open gradient new ends.
public sealed partial class UICustomWrapEditor
{
    public const int MostGradientSteps = 32;

    /// <summary>Holds the two handles and the line between them, in the sheet's pixels from its centre.</summary>
    internal SceneObject gradient_ui = null!;

    internal SceneObject gradient_ui_start = null!;
    internal SceneObject gradient_ui_end = null!;
    internal SceneObject gradient_ui_line = null!;

    /// <summary>Whether it is circular.</summary>
    private bool gradient_shape;

    private int gradient_steps = MostGradientSteps;
    private bool gradient_transparent;
    private GradientPaint? gradient_obj;

    public void Gradient_Shape() => Set(out gradient_shape, !gradient_shape);

    public void Gradient_Steps(float value) => Set(out gradient_steps, Math.Clamp((int)value, 1, MostGradientSteps));

    /// <summary>
    /// Needs no panel refresh, because the next step reads the flag when it picks the end colour.
    /// </summary>
    public void Gradient_Transparent(bool value) => gradient_transparent = value;

    /// <summary>
    /// Commits first and cancels second: cancelling clears the draw area, so the other order would
    /// lose the gradient.
    /// </summary>
    public void Gradient_Anchor()
    {
        if (gradient_obj is not null)
            Document.Apply2BaseImage();
        Gradient_Cancel();
    }

    public void Gradient_Cancel()
    {
        if (gradient_obj is not null)
            Document.drawArea.Clear();
        (gradient_obj, gradient_ui.Active) = (null, false);
    }

    private void StepGradient()
    {
        if (Pressed is { } pixel)
            ShowGradient(transformStartPos, pixel);
        else if (gradient_obj is { } open)
            ShowGradient(open.Start, open.End);
    }

    private void ShowGradient(Int2 start, Int2 end)
    {
        // The transparent end keeps the foreground's colour and only drops its alpha, so the
        // background colour plays no part.
        var endColor = gradient_transparent ? fg_color.WithAlpha(0) : bg_color;
        var gradient = new GradientPaint(start, end, fg_color, endColor, gradient_steps, gradient_shape);
        // With no gradient open this compares with null, so the first one is drawn.
        if (gradient == gradient_obj)
            return;

        gradient_obj = gradient;
        Document.drawArea.Begin();
        gradient.Draw(Document.drawArea);
        // Paint uses sheet pixels, but the handles are placed from the sheet's centre, so the
        // centre is subtracted from both ends.
        PlaceHandles(start - LiverySheet.Centre, end - LiverySheet.Centre);
    }

    private void PlaceHandles(Vector2 start, Vector2 end)
    {
        gradient_ui.Active = true;
        gradient_ui_start.At(start);
        gradient_ui_end.At(end);
        // The line is stretched to the distance between the ends, placed at their midpoint and
        // turned along them. Ends (0, 0) and (30, 40) give length 50, midpoint (15, 20) and about
        // 53 degrees.
        var scale = gradient_ui_line.LocalScale with { X = Vector2.Distance(start, end) };
        gradient_ui_line.SetLocalPose(((start + end) / 2).WithZ(0), Rotations.Roll((end - start).Angle), scale);
    }
}
