using System.Buffers.Binary;
using K4os.Compression.LZ4;

namespace Kandimor.NetworkV2.Client;

/// <summary>A frame of the raw length, the stored length and an LZ4 block, or the raw bytes where that is no shorter.</summary>
public static class Pcm16Lz4
{
    public const int HEADER = 8;

    /// <summary>No block expands further, so a header that claims more is lying.</summary>
    private const long HighestRatio = 255;

    /// <summary>Returns the length of the frame; 0 for no input.</summary>
    public static int Compress(ReadOnlySpan<byte> raw, ref byte[]? frame)
    {
        if (raw.IsEmpty)
            return 0;
        var output = Scratch.Of(ref frame, HEADER + LZ4Codec.MaximumOutputSize(raw.Length));
        var stored = LZ4Codec.Encode(raw, output[HEADER..], LZ4Level.L00_FAST);
        if (stored <= 0 || stored >= raw.Length)
        {
            raw.CopyTo(output[HEADER..]);
            stored = raw.Length;
        }

        BinaryPrimitives.WriteInt32LittleEndian(output, raw.Length);
        BinaryPrimitives.WriteInt32LittleEndian(output[sizeof(int)..], stored);
        return HEADER + stored;
    }

    /// <summary>Returns the raw length; 0 for a malformed frame.</summary>
    public static int Decompress(ReadOnlySpan<byte> frame, ref byte[]? raw)
    {
        if (frame.Length < HEADER)
            return 0;
        var length = BinaryPrimitives.ReadInt32LittleEndian(frame);
        var stored = BinaryPrimitives.ReadInt32LittleEndian(frame[sizeof(int)..]);
        if (length <= 0 || stored > frame.Length - HEADER || length > stored * HighestRatio)
            return 0;
        var block = frame.Slice(HEADER, stored);
        var output = Scratch.Of(ref raw, length);
        if (stored != length)
            return LZ4Codec.Decode(block, output) == length ? length : 0;
        block.CopyTo(output);
        return length;
    }
}
