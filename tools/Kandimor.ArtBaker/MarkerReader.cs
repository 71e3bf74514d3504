/*
 * Turns the named shapes of the markers group into outlines in world units, with the centre and
 * size of the box around them. Shapes without an id are passed over, and nested groups only
 * contribute their children.
 */
using System.Xml.Linq;

namespace Kandimor.ArtBaker;

/// <summary>Reads the shapes of a sheet's "markers" group.</summary>
internal static class MarkerReader
{
    public static PackedMarker[] Read(XElement sheet, SheetSpace space) =>
    [
        .. sheet.Elements().Where(group => group.Text("id") == "markers").Descendants()
            .Where(shape => shape.Text("id") is not null && shape.Name.LocalName != "g")
            .Select(shape => Read(shape, [.. Outline(shape).Select(space.ToWorld)])),
    ];

    private static PackedMarker Read(XElement shape, Vector2[] points)
    {
        // Points come straight from the attributes, so a transform on the shape or on anything
        // around it would be ignored and misplace the marker.
        if (shape.AncestorsAndSelf().Any(element => element.Text("transform") is not null))
            throw shape.Fault("is a marker, which takes no transform");
        // With origin (20, 10) and 10 pixels per unit, a circle at (30, 15) with radius 5 gets
        // centre (1, -0.5) and size (1, 1).
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new PackedMarker(shape.Text("id")!, (min + max) / 2, max - min, points);
    }

    private static Vector2[] Outline(XElement shape)
    {
        // A missing attribute counts as 0.
        Vector2 Pair(string x, string y) => new(shape.Number(x) ?? 0, shape.Number(y) ?? 0);

        return shape.Name.LocalName switch
        {
            "circle" => Corners(Pair("cx", "cy") - Pair("r", "r"), Pair("r", "r") * 2),
            "rect" => Corners(Pair("x", "y"), Pair("width", "height")),
            "polygon" or "polyline" when shape.Numbers("points") is { Length: > 0 } numbers && numbers.Length % 2 == 0 =>
                [.. numbers.Chunk(2).Select(pair => new Vector2(pair))],
            _ => throw shape.Fault("is a marker, so it must be a circle, a rect, or a polygon with whole points"),
        };
    }

    /// <summary>
    /// Runs from the top left down, then right, then up.
    /// </summary>
    private static Vector2[] Corners(Vector2 topLeft, Vector2 size) =>
        [topLeft, topLeft + size with { X = 0 }, topLeft + size, topLeft + size with { Y = 0 }];
}
