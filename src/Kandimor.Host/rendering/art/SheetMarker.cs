namespace Kandimor.Host.Rendering;

/// <summary>A named shape on a sheet, in world units from the sheet's origin with y up.</summary>
/// <param name="Id">Its name on the sheet.</param>
/// <param name="Rect">The box around it.</param>
/// <param name="Points">A polygon's points; for the other shapes, the corners of the box.</param>
public sealed record SheetMarker(string Id, Rect Rect, IReadOnlyList<Vector2> Points)
{
    public Vector2 Position => Rect.Center;

    /// <summary>A circle's radius.</summary>
    public float Radius => Rect.Width / 2;
}
