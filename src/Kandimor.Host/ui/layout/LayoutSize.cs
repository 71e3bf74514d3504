namespace Kandimor.Host.UI;

/// <summary>The room that an element wants along one axis.</summary>
/// <param name="Flexible">Its share of the room that is left when everything has its preferred size.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0)
{
    public static LayoutSize Exactly(float size) => new(size, size);

    public static LayoutSize operator +(LayoutSize a, LayoutSize b) =>
        new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flexible + b.Flexible);

    public static LayoutSize Max(LayoutSize a, LayoutSize b) =>
        new(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred), Math.Max(a.Flexible, b.Flexible));
}
