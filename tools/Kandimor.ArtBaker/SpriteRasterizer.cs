/*
 * Builds a small SVG document around one sprite, renders it with Skia and returns the pixels
 * bottom row first. The document holds a copy of the sprite's group, the sheet's styles and
 * whatever these refer to, directly or through other elements. Overlapping siblings therefore
 * leave no trace in the result.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kandimor.ArtBaker;

/// <summary>Draws one sprite of a sheet without its siblings.</summary>
internal static partial class SpriteRasterizer
{
    private static readonly SKColorSpace ColorSpace = SKColorSpace.CreateSrgb();

    public static Raster Rasterize(SpriteSource sprite)
    {
        try
        {
            using var svg = new SKSvg();
            // Added indentation could show up as spaces in drawn text.
            var picture = svg.FromSvg(Isolate(sprite).ToString(SaveOptions.DisableFormatting));
            return Draw(picture ?? throw new FormatException("It is not valid SVG."), sprite.Width, sprite.Height);
        }
        catch (Exception error)
        {
            // Any failure becomes an ArtException, the only kind that the callers collect as a
            // fault of the sheet.
            throw new ArtException(sprite.Sheet.File, $"Sprite \"{sprite.Id}\" can't be drawn. {error.Message}");
        }
    }

    /// <summary>A document of the sprite's rectangle that holds the sprite and only what it refers to.</summary>
    private static XElement Isolate(SpriteSource sprite)
    {
        var sheet = sprite.Group.Parent!;
        var space = sheet.Name.Namespace;
        // A copy, so the edit below leaves the sheet's own tree unchanged.
        var group = new XElement(sprite.Group);
        // A group that is hidden in the sheet is still drawn.
        group.SetAttributeValue("display", null);

        // The root's attributes are kept because the sprite may inherit its fill or font from
        // them.
        var document = new XElement(sheet.Name, sheet.Attributes(), sheet.Descendants(space + "style"));
        document.Add(new XElement(space + "defs", Dependencies(sprite.Group, sheet)), group);
        document.SetAttributeValue("viewBox", group.Text("data-rect"));
        document.SetAttributeValue("width", sprite.Width);
        document.SetAttributeValue("height", sprite.Height);
        // Sides are rounded up to whole pixels, so the proportions can differ slightly from the
        // rectangle's; the drawing is stretched to fill them and leaves no bars.
        document.SetAttributeValue("preserveAspectRatio", "none");
        return document;
    }

    private static IEnumerable<XElement> Dependencies(XElement group, XElement sheet)
    {
        // A marker may share its name with a drawn element; the drawn one is meant.
        var byId = sheet.Elements().Where(child => child.Text("id") != "markers").DescendantsAndSelf()
            .ToLookup(element => element.Text("id"));
        // The list grows while the loop walks it, so references of references are followed too,
        // such as a gradient that points to another. The Contains check ends cycles.
        List<XElement> found = [group, .. sheet.Descendants(sheet.Name.Namespace + "style")];
        var given = found.Count;
        for (var index = 0; index < found.Count; index++)
        {
            foreach (var id in Reference().Matches(found[index].ToString()).Select(match => match.Groups["id"].Value))
            {
                // If an id occurs twice, the first element in the document counts.
                var target = byId[id].FirstOrDefault() ?? throw new FormatException($"It refers to the missing \"#{id}\".");
                if (!found.Contains(target))
                    found.Add(target);
            }
        }

        // Leaves out the starting elements, which the document already has, and anything inside
        // another found element, which would otherwise appear twice.
        return found.Skip(given).Where(element => !element.Ancestors().Any(found.Contains));
    }

    private static Raster Draw(SKPicture picture, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul, ColorSpace));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);

        var raster = new Raster(width, height, new uint[width * height]);
        // Reads four bytes as one pixel and counts on rows of exactly width pixels, with no gap
        // between them.
        var topDown = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // Flips the image: with a height of 8, Skia's top row 0 becomes row 7.
        for (var y = 0; y < height; y++)
            topDown.Slice(y * width, width).CopyTo(raster.Row(height - 1 - y));
        return raster;
    }

    [GeneratedRegex("""(url\(['"]?|href=")#(?<id>[^'")]+)""")]
    private static partial Regex Reference();
}
