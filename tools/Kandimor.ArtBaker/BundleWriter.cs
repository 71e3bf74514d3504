/*
 * Arranges the sprites of all given sheets on pages, draws and compresses the pages, and writes a
 * header followed by the pixel data. Drawing also yields the packed form of each sprite, so it has
 * to finish before the sheets can be packed.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using K4os.Compression.LZ4;

namespace Kandimor.ArtBaker;

/// <summary>Rasterizes the sheets that share an atlas and writes them as one bundle of the pack.</summary>
internal static class BundleWriter
{
    public static void Write(SheetSource[] sheets, Stream stream)
    {
        var layouts = PageLayout.Arrange([.. sheets.SelectMany(sheet => sheet.Sprites)]);
        var sprites = new ConcurrentDictionary<SpriteSource, PackedSprite>();
        // The collection expression runs the drawing at once, which fills the dictionary that Pack
        // reads below.
        byte[][] pixels = [.. layouts.Select((layout, index) => Compress(DrawPage(layout, index, sprites)))];

        PackedSheet Pack(SheetSource sheet) =>
            new(sheet.Name, sheet.Space.PixelsPerUnit, [.. sheet.Sprites.Select(sprite => sprites[sprite])], sheet.Markers);
        // The length is that of the compressed data, which follows the header without separators.
        var pages = layouts.Zip(
            pixels, (page, data) => new PackedPage(page.Width, page.Height, page.Density, page.Kind, data.Length));

        // The caller owns the stream and closes it.
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new PackedBundle([.. sheets.Select(Pack)], [.. pages]).Write(writer);
        Array.ForEach(pixels, writer.Write);
    }

    private static uint[] DrawPage(PageLayout page, int index, ConcurrentDictionary<SpriteSource, PackedSprite> sprites)
    {
        var pixels = new uint[page.Width * page.Height];
        try
        {
            // Threads write to one array without a lock, which relies on the layout giving sprites
            // separate footprints.
            Parallel.ForEach(page.Places, place =>
            {
                var raster = SpriteRasterizer.Rasterize(place.Sprite);
                raster.CopyTo(pixels, page, place);
                sprites[place.Sprite] = place.Sprite.Pack(index, place, raster.FindInk());
            });
        }
        catch (AggregateException errors) when (errors.InnerException is ArtException first)
        {
            // Parallel loops wrap exceptions, but the baker collects only a bare ArtException. If
            // several sprites fail, one is reported.
            throw first;
        }

        return pixels;
    }

    private static byte[] Compress(uint[] pixels)
    {
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        var buffer = new byte[LZ4Codec.MaximumOutputSize(bytes.Length)];
        // The buffer has room for the worst case, so it is cut to the length actually written.
        return buffer[..LZ4Codec.Encode(bytes, buffer, LZ4Level.L03_HC)];
    }
}
