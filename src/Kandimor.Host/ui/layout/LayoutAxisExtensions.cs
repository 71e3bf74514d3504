/*
 * Reads, picks or replaces the part of a value that belongs to one axis, treating anything but
 * Horizontal as vertical.
 */
namespace Kandimor.Host.UI;

/// <summary>Lets layout code be written once for both axes.</summary>
internal static class LayoutAxisExtensions
{
    extension(LayoutAxis axis)
    {
        public float Of(Vector2 vector) => axis == LayoutAxis.Horizontal ? vector.X : vector.Y;

        public T Pick<T>(T horizontal, T vertical) => axis == LayoutAxis.Horizontal ? horizontal : vertical;

        // With value 9, (3, 4) becomes (9, 4) for Horizontal and (3, 9) for Vertical.
        public Vector2 Replace(Vector2 vector, float value) => axis.Pick(vector with { X = value }, vector with { Y = value });
    }
}
