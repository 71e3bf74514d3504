using System.Buffers.Binary;
using System.Numerics;

namespace Kandimor.Server.Rooms;

/// <summary>
/// SipHash-2-4 of one 64-bit word under a 128-bit key: a keyed function made for short inputs, which checks a made-up key id
/// in some nanoseconds where a call into the runtime's ciphers takes a microsecond or more.
/// </summary>
internal readonly struct KeyIdCheck(ReadOnlySpan<byte> key)
{
    public const int KeyBytes = 16;

    private readonly ulong _k0 = BinaryPrimitives.ReadUInt64LittleEndian(key);
    private readonly ulong _k1 = BinaryPrimitives.ReadUInt64LittleEndian(key[sizeof(ulong)..KeyBytes]);

    public ulong Of(ulong word)
    {
        var (v0, v1, v2, v3) = (0x736F6D6570736575UL ^ _k0, 0x646F72616E646F6DUL ^ _k1, 0x6C7967656E657261UL ^ _k0, 0x7465646279746573UL ^ _k1);
        v3 ^= word;
        Round(ref v0, ref v1, ref v2, ref v3);
        Round(ref v0, ref v1, ref v2, ref v3);
        v0 ^= word;

        // The last block holds only the length, eight bytes.
        const ulong Length = 8UL << 56;
        v3 ^= Length;
        Round(ref v0, ref v1, ref v2, ref v3);
        Round(ref v0, ref v1, ref v2, ref v3);
        v0 ^= Length;

        v2 ^= 0xFF;
        for (var round = 0; round < 4; round++)
            Round(ref v0, ref v1, ref v2, ref v3);
        return v0 ^ v1 ^ v2 ^ v3;
    }

    private static void Round(ref ulong v0, ref ulong v1, ref ulong v2, ref ulong v3)
    {
        v0 += v1;
        v1 = BitOperations.RotateLeft(v1, 13) ^ v0;
        v0 = BitOperations.RotateLeft(v0, 32);
        v2 += v3;
        v3 = BitOperations.RotateLeft(v3, 16) ^ v2;
        v0 += v3;
        v3 = BitOperations.RotateLeft(v3, 21) ^ v0;
        v2 += v1;
        v1 = BitOperations.RotateLeft(v1, 17) ^ v2;
        v2 = BitOperations.RotateLeft(v2, 32);
    }
}
