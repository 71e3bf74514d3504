namespace Vorlanix.Utilities;

public static class RectTransformExtensions
{
    /// <summary>The rectangle from the bottom-left corner in the world, with the world scale applied to its size.</summary>
    public static Rect GetWorldRect(this UiRect rect) =>
        new(rect.Object.PointToWorld(rect.Rect.Min.WithZ(0)).XY, rect.Rect.Size * rect.Object.WorldScale.XY);
}
