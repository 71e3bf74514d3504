using System.Runtime.InteropServices;
using K4os.Compression.LZ4;
using Kandimor.Host.Rendering.Pack;
using Microsoft.Win32.SafeHandles;

namespace Kandimor.Host.Rendering;

/// <summary>A page of the art pack. It goes from the file straight to the device, unless its pixels are asked for.</summary>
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

    public long Bytes => (long)Width * Height * PackedPage.BytesPerPixel;

    internal override void CopyPremultiplied(int firstRow, Span<ColorBytes> rows)
    {
        ArtResidency.Admit(this);
        if (HasPixels)
            base.CopyPremultiplied(firstRow, rows);
        else
            Decompress(rows);
    }

    private protected override ColorBytes[] CreatePixels()
    {
        var pixels = base.CreatePixels();
        Decompress(pixels);
        Alpha.Unpremultiply(pixels);
        return pixels;
    }

    private void Decompress(Span<ColorBytes> pixels)
    {
        var compressed = GC.AllocateUninitializedArray<byte>(_length);
        RandomAccess.Read(_file, compressed, _offset);
        if (LZ4Codec.Decode(compressed, MemoryMarshal.AsBytes(pixels)) != pixels.Length * PackedPage.BytesPerPixel)
            throw new InvalidDataException("The art pack is damaged.");
    }
}
