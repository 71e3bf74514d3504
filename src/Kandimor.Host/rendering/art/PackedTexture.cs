using System.Runtime.InteropServices;
using K4os.Compression.LZ4;
using Kandimor.Host.Rendering.Pack;
using Microsoft.Win32.SafeHandles;

namespace Kandimor.Host.Rendering;

/// <summary>
/// A page of the art pack, which nothing changes. It goes from the file straight to the device; pixels that are asked for are
/// read from the file, and kept until <see cref="ForgetPixels"/>.
/// </summary>
internal sealed class PackedTexture : Texture
{
    private readonly SafeFileHandle _file;
    private readonly long _offset;
    private readonly int _length;

    public PackedTexture(SafeFileHandle file, long offset, PackedPage page) : base(page.Width, page.Height)
    {
        (_file, _offset, _length) = (file, offset, page.Length);
        Density = page.Density;
        Repeats = page.Kind == PageKind.Repeat;
        MipLevels = page.Kind == PageKind.Atlas ? PackedPage.AtlasMipLevels : int.Log2(Math.Max(page.Width, page.Height));
    }

    /// <summary>The size of the device's copy, of which the mipmaps make up to a quarter.</summary>
    public long Bytes => (long)Width * Height * PackedPage.BytesPerPixel * (MipLevels > 0 ? 4 : 3) / 3;

    internal override void CopyPremultiplied(int firstRow, Span<ColorBytes> rows)
    {
        ArtResidency.Admit(this);
        if (HasPixels)
            base.CopyPremultiplied(firstRow, rows);
        else
            Decompress(rows);
    }

    public void ForgetPixels() => DropPixels();

    private protected override ColorBytes[] CreatePixels()
    {
        ArtResidency.AdmitPixels(this);
        var pixels = base.CreatePixels();
        Decompress(pixels);
        Alpha.Unpremultiply(pixels);
        return pixels;
    }

    /// <summary>Compressed, a page is still up to megabytes, which the collector's heap would keep long after they are read.</summary>
    private unsafe void Decompress(Span<ColorBytes> pixels)
    {
        var buffer = NativeMemory.Alloc((nuint)_length);
        try
        {
            var compressed = new Span<byte>(buffer, _length);
            RandomAccess.Read(_file, compressed, _offset);
            if (LZ4Codec.Decode(compressed, MemoryMarshal.AsBytes(pixels)) != pixels.Length * PackedPage.BytesPerPixel)
                throw new InvalidDataException("The art pack is damaged.");
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
    }
}
