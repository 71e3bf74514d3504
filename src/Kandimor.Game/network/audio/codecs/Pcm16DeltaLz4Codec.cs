namespace Kandimor.NetworkV2.Client;

/// <summary>The differences between dithered 16-bit samples, in an LZ4 frame. An instance serves one thread at a time.</summary>
public sealed class Pcm16DeltaLz4Codec : IPcmCodec
{
    private const uint Multiplier = 1664525;
    private const uint Increment = 1013904223;
    private const float Levels = 65536;

    private byte[]? _diff;

    public int EncodeInto(ReadOnlySpan<float> src, ref byte[]? dst)
    {
        var differences = Scratch.Of(ref _diff, src.Length * sizeof(short));
        var (noise, previous) = (0u, (short)0);
        for (var i = 0; i < src.Length; i++)
        {
            noise = unchecked(noise * Multiplier + Increment);
            var sample = Pcm16.FromFloat(src[i] + DitherOf(noise));
            Pcm16.Write(differences, i, unchecked((short)(sample - previous)));
            previous = sample;
        }

        return DeltaLz4.Compress(differences, ref dst);
    }

    public int Decode(ReadOnlySpan<byte> data, Span<float> dst)
    {
        var count = Math.Min(DeltaLz4.Decompress(data, ref _diff) / sizeof(short), dst.Length);
        short sample = 0;
        for (var i = 0; i < count; i++)
        {
            sample = unchecked((short)(sample + Pcm16.Read(_diff, i)));
            dst[i] = Pcm16.ToFloat(sample);
        }

        return count;
    }

    /// <summary>Triangular noise of one step, from the two halves of a random number.</summary>
    private static float DitherOf(uint noise) =>
        ((noise & 0xFFFF) / Levels - 0.5f + (noise >> 16) / Levels - 0.5f) / (Levels / 2);
}
