using System.IO.Compression;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Kandimor.Server.Backend;

/// <summary>Tells a whole 8-bit RGBA PNG of a given size from anything else, without decoding its pixels.</summary>
internal static class PngCheck
{
    /// <summary>A chunk's length, type and checksum.</summary>
    private const int ChunkFrame = 12;

    private const int BytesPerPixel = 4;

    /// <summary>The signature, then the length and type of the header chunk.</summary>
    private static byte[] Opening => [0x89, .. "PNG\r\n\u001A\n\0\0\0\rIHDR"u8];

    private static ReadOnlySpan<byte> PlainRgba => [8, 6, 0, 0, 0];

    public static bool IsWhole(ReadOnlySpan<byte> file, int width, int height)
    {
        const int SignatureLength = 8;
        byte[] header = [.. Opening, .. BigEndian(width), .. BigEndian(height), .. PlainRgba];
        using var rows = new MemoryStream();
        return file.StartsWith(header)
            && CollectRows(file[SignatureLength..], rows)
            && InflatesTo(rows, height * (1 + width * BytesPerPixel));
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>False unless the chunks lead to the closing one, and the file ends there.</summary>
    private static bool CollectRows(ReadOnlySpan<byte> chunks, Stream rows)
    {
        while (chunks.Length >= ChunkFrame && ReadUInt32BigEndian(chunks) <= chunks.Length - ChunkFrame)
        {
            var length = ReadInt32BigEndian(chunks);
            var type = chunks.Slice(sizeof(int), sizeof(int));
            if (type.SequenceEqual("IDAT"u8))
                rows.Write(chunks.Slice(2 * sizeof(int), length));
            chunks = chunks[(ChunkFrame + length)..];
            if (type.SequenceEqual("IEND"u8))
                return chunks.IsEmpty;
        }

        return false;
    }

    private static bool InflatesTo(Stream compressed, int length)
    {
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        try
        {
            return inflater.ReadAtLeast(new byte[length + 1], length + 1, throwOnEndOfStream: false) == length;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
