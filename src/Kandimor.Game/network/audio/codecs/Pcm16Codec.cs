namespace Kandimor.NetworkV2.Client;

/// <summary>16-bit samples in an LZ4 frame. An instance serves one thread at a time.</summary>
public sealed class Pcm16Codec : IPcmCodec
{
    private byte[]? _pcmBuf;

    public int EncodeInto(ReadOnlySpan<float> src, ref byte[]? dst)
    {
        var pcm = Scratch.Of(ref _pcmBuf, src.Length * sizeof(short));
        for (var i = 0; i < src.Length; i++)
            Pcm16.Write(pcm, i, Pcm16.FromFloat(src[i]));
        return Pcm16Lz4.Compress(pcm, ref dst);
    }

    public int Decode(ReadOnlySpan<byte> data, Span<float> dst)
    {
        var count = Math.Min(Pcm16Lz4.Decompress(data, ref _pcmBuf) / sizeof(short), dst.Length);
        for (var i = 0; i < count; i++)
            dst[i] = Pcm16.ToFloat(Pcm16.Read(_pcmBuf, i));
        return count;
    }
}
