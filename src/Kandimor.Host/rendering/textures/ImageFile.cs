using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kandimor.Host.Rendering;

/// <summary>Textures to and from image files.</summary>
public static class ImageFile
{
    /// <summary>Refuses a small file that claims a picture too large to hold.</summary>
    private const int LargestSide = 8192;

    /// <summary>Reads a PNG or JPEG; null when the bytes are not a whole picture.</summary>
    public static unsafe Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info)
            return null;

        var pixels = new ColorBytes[info.Width * info.Height];
        fixed (ColorBytes* address = pixels)
        {
            if (codec.GetPixels(Layout(info.Width, info.Height), (nint)address) != SKCodecResult.Success)
                return null;
        }

        return new Texture(info.Width, info.Height, FlipRows(pixels, info.Width));
    }

    public static unsafe byte[] ToPng(this Texture texture)
    {
        fixed (byte* address = MemoryMarshal.AsBytes<ColorBytes>(FlipRows(texture.Pixels, texture.Width)))
        {
            using var pixmap = new SKPixmap(Layout(texture.Width, texture.Height), (nint)address);
            using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
            return png!.ToArray();
        }
    }

    /// <summary>Writes the file, creating its folder if need be.</summary>
    public static void SavePng(this Texture texture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, texture.ToPng());
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static ColorBytes[] FlipRows(ReadOnlySpan<ColorBytes> pixels, int width)
    {
        var flipped = new ColorBytes[pixels.Length];
        for (var start = 0; start < pixels.Length; start += width)
            pixels.Slice(start, width).CopyTo(flipped.AsSpan(pixels.Length - start - width));
        return flipped;
    }
}
