using System.Buffers.Binary;

namespace Kandimor.NetworkV2.Client;

/// <summary>Samples as 16-bit numbers.</summary>
internal static class Pcm16
{
    public static short FromFloat(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public static float ToFloat(int sample) => sample / (float)short.MaxValue;

    public static short Read(ReadOnlySpan<byte> bytes, int index) =>
        BinaryPrimitives.ReadInt16LittleEndian(bytes[(index * sizeof(short))..]);

    public static void Write(Span<byte> bytes, int index, short sample) =>
        BinaryPrimitives.WriteInt16LittleEndian(bytes[(index * sizeof(short))..], sample);
}
