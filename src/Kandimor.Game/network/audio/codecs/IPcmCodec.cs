namespace Kandimor.NetworkV2.Client;

/// <summary>Packs mono samples into the payload of a packet. Every number in a payload is little-endian.</summary>
public interface IPcmCodec
{
    /// <summary>Returns the number of bytes written; a buffer that is missing or too small is replaced.</summary>
    int EncodeInto(ReadOnlySpan<float> src, ref byte[]? dst);

    /// <summary>Returns the number of samples written, which is 0 for a malformed payload.</summary>
    int Decode(ReadOnlySpan<byte> data, Span<float> dst);
}
