namespace Kandimor.NetworkV2.Client;

/// <summary>The frame around sample differences, which is that of <see cref="Pcm16Lz4"/>.</summary>
public static class DeltaLz4
{
    public static int Compress(ReadOnlySpan<byte> raw, ref byte[]? frame) => Pcm16Lz4.Compress(raw, ref frame);

    public static int Decompress(ReadOnlySpan<byte> frame, ref byte[]? raw) => Pcm16Lz4.Decompress(frame, ref raw);
}
