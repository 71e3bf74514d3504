using System.Buffers.Binary;

namespace Kandimor.NetworkV2.Client;

/// <summary>The floats as they are.</summary>
public sealed class NoOpCodec : IPcmCodec
{
    public int EncodeInto(ReadOnlySpan<float> src, ref byte[]? dst)
    {
        var bytes = Scratch.Of(ref dst, src.Length * sizeof(float));
        for (var i = 0; i < src.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes[(i * sizeof(float))..], src[i]);
        return bytes.Length;
    }

    public int Decode(ReadOnlySpan<byte> data, Span<float> dst)
    {
        var count = Math.Min(data.Length / sizeof(float), dst.Length);
        for (var i = 0; i < count; i++)
            dst[i] = BinaryPrimitives.ReadSingleLittleEndian(data[(i * sizeof(float))..]);
        return count;
    }
}
