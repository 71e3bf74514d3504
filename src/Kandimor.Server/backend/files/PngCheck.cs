using System.IO.Compression;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Kandimor.Server.Backend;

/// <summary>
/// Tells a whole 8-bit RGBA PNG of a given size from anything else, without unfiltering its pixels. A file that passes is one
/// that every client can decode.
/// </summary>
internal static class PngCheck
{
    /// <summary>A chunk's length, type and checksum.</summary>
    private const int ChunkFrame = 12;

    private const int BytesPerPixel = 4;

    /// <summary>None, sub, up, average and Paeth.</summary>
    private const byte FilterTypes = 5;

    private const uint CrcPolynomial = 0xEDB88320;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(static n => CrcStep((uint)n))];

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
            && InflatesTo(rows, height, 1 + width * BytesPerPixel);
    }

    /// <summary>The checksum of a chunk, taken over its type and data.</summary>
    public static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = CrcTable[(crc ^ value) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    private static uint CrcStep(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = (value & 1) != 0 ? CrcPolynomial ^ (value >> 1) : value >> 1;
        return value;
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
            if (Crc(chunks.Slice(sizeof(int), sizeof(int) + length)) != ReadUInt32BigEndian(chunks[(2 * sizeof(int) + length)..]))
                return false;
            if (type.SequenceEqual("IDAT"u8))
                rows.Write(chunks.Slice(2 * sizeof(int), length));
            chunks = chunks[(ChunkFrame + length)..];
            if (type.SequenceEqual("IEND"u8))
                return chunks.IsEmpty;
        }

        return false;
    }

    /// <summary>Whether the data holds exactly these rows, each led by a known filter type.</summary>
    private static bool InflatesTo(Stream compressed, int rows, int rowLength)
    {
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        var pixels = new byte[rows * rowLength + 1];
        try
        {
            return inflater.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) == pixels.Length - 1
                && Enumerable.Range(0, rows).All(row => pixels[row * rowLength] < FilterTypes);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
