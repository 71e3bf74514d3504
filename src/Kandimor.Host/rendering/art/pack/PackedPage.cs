namespace Kandimor.Host.Rendering.Pack;

/// <summary>A texture of the art pack: premultiplied RGBA, bottom row first, LZ4-compressed to <c>Length</c> bytes.</summary>
internal sealed record PackedPage(int Width, int Height, float Density, PageKind Kind, int Length)
{
    public const int BytesPerPixel = 4;

    /// <summary>The smallest mipmap of an atlas in which neighbouring sprites still stay apart.</summary>
    public const int AtlasMipLevels = 3;

    public static PackedPage Read(BinaryReader reader) =>
        new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadSingle(), (PageKind)reader.ReadByte(), reader.ReadInt32());

    public void Write(BinaryWriter writer)
    {
        writer.Write(Width);
        writer.Write(Height);
        writer.Write(Density);
        writer.Write((byte)Kind);
        writer.Write(Length);
    }
}
