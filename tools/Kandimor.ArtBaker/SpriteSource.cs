/*
 * Holds the checked settings of one sprite and computes its size in texture pixels. The page
 * layout uses that size and kind, the rasterizer draws the group, and Pack then joins the sprite's
 * geometry with its place on a page. Rectangle, pivot and border stay in the sheet's logical
 * pixels.
 */
using System.Xml.Linq;

namespace Kandimor.ArtBaker;

/// <summary>A top-level group with a <c>data-rect</c>, and what its attributes ask for.</summary>
internal sealed class SpriteSource
{
    private const int LargestSide = 8192;

    /// <summary>Keeps a product such as 30 x 0.1 from rounding up to an extra pixel.</summary>
    private const float RoundingSlack = 0.001f;

    private readonly Vector4 _rect;
    private readonly Vector2 _pivot;
    private readonly Vector4 _border;

    public SpriteSource(SheetSource sheet, XElement group, float sheetDensity)
    {
        (Sheet, Group) = (sheet, group);
        Id = group.Text("id") ?? throw group.Fault("has a data-rect but no id");
        // Relies on the caller having picked the group with IsSprite; without a data-rect there is
        // no value to take.
        _rect = group.Box("data-rect")!.Value;
        // The default pivot is the middle of the rectangle.
        _pivot = group.Point("data-pivot") ?? new Vector2(_rect.X + _rect.Z / 2, _rect.Y + _rect.W / 2);
        _border = group.Box("data-border") ?? Vector4.Zero;
        Density = group.Number("data-density") ?? sheetDensity;
        // A part of a pixel takes a whole one: 5 x 1.5 = 7.5 gives 8.
        Width = (int)MathF.Ceiling(_rect.Z * Density - RoundingSlack);
        Height = (int)MathF.Ceiling(_rect.W * Density - RoundingSlack);
        Kind = group.Text("data-wrap") switch
        {
            null => PageKind.Atlas,
            "clamp" => PageKind.Clamp,
            "repeat" => PageKind.Repeat,
            _ => throw group.Fault("has a data-wrap that is neither clamp nor repeat"),
        };
        // Checked here, before anything allocates pixels for the sprite.
        if (Width is < 1 or > LargestSide || Height is < 1 or > LargestSide)
            throw group.Fault($"would be {Width} x {Height} texture pixels; a side must be from 1 to {LargestSide}");
    }

    public SheetSource Sheet { get; }
    public XElement Group { get; }
    public string Id { get; }
    public float Density { get; }
    public PageKind Kind { get; }

    /// <summary>In texture pixels.</summary>
    public int Width { get; }

    /// <summary>In texture pixels.</summary>
    public int Height { get; }

    public static bool IsSprite(XElement element) => element.Attribute("data-rect") is not null;

    /// <summary>
    /// The pivot is measured from the lower left corner with y up: in a rectangle 0 0 8 4, the
    /// pivot 2 1 becomes (2, 3). Only the position is in world units.
    /// </summary>
    public PackedSprite Pack(int page, Placement place, Vector4 ink) =>
        new(Id, page, new Vector4(place.X, place.Y, Width, Height), ink,
            Size: new Vector2(_rect.Z, _rect.W),
            Pivot: new Vector2(_pivot.X - _rect.X, _rect.Y + _rect.W - _pivot.Y),
            Position: Sheet.Space.ToWorld(_pivot),
            _border);
}
