namespace Kandimor.ArtBaker;

/// <summary>The relation between a sheet's logical pixels (y down) and world units (y up).</summary>
internal readonly record struct SheetSpace(Vector2 Origin, float PixelsPerUnit)
{
    public Vector2 ToWorld(Vector2 point) => new Vector2(point.X - Origin.X, Origin.Y - point.Y) / PixelsPerUnit;
}
