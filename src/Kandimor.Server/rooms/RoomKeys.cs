using System.Buffers.Binary;
using System.Security.Cryptography;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>
/// The keys handed out with room tickets, each made from its id under a root that the backend keeps and hands to its room
/// servers, so that any of them knows a key from its id alone and nobody needs to remember the keys handed out. Each id
/// holds the second at which its key stops opening connections and a check that only the root makes: a made-up id costs a
/// hash and is dropped, and almost never the attempt to open a datagram under a key.
/// </summary>
/// <remarks>
/// An id's 64 bits: the end of its life in seconds, modulo 65,536 (the top 16); the check (the next 8); and 40 at random, so
/// that the keys that live at once have different ids, and so different keys, but once in some years at a hundred a second.
/// </remarks>
internal sealed class RoomKeys(byte[] root, TimeProvider time)
{
    public const int RootBytes = 32;

    public static readonly TimeSpan Life = TimeSpan.FromMinutes(1);

    /// <summary>How far a room server's clock may run behind the backend's before a fresh key looks as if it lived too long.</summary>
    private static readonly TimeSpan Skew = TimeSpan.FromMinutes(1);

    private const int EndShift = 48;
    private const int CheckShift = 40;
    private const ulong RandomBits = (1UL << CheckShift) - 1;
    private const ulong CheckBits = 0xFFUL << CheckShift;
    private const long EndModulo = 1 << 16;

    /// <summary>Where the byte that checks the id lies in what the root makes of it, after the key.</summary>
    private const int CheckAt = ConnectionKey.KeyBytes;

    public DateTimeOffset Now => time.GetUtcNow();

    /// <summary>What the backend hands its room servers, over the channel that their secret guards.</summary>
    public byte[] Root => root;

    public static byte[] NewRoot() => RandomNumberGenerator.GetBytes(RootBytes);

    /// <summary>A new key, good for one connection begun within <see cref="Life"/>.</summary>
    public (long Id, byte[] Key) Issue()
    {
        var end = (ulong)((time.GetUtcNow() + Life).ToUnixTimeSeconds() % EndModulo);
        var body = (end << EndShift) | (BinaryPrimitives.ReadUInt64LittleEndian(RandomNumberGenerator.GetBytes(sizeof(ulong))) & RandomBits);
        Span<byte> made = stackalloc byte[HMACSHA512.HashSizeInBytes];
        Make(body, made);
        return ((long)(body | ((ulong)made[CheckAt] << CheckShift)), made[..ConnectionKey.KeyBytes].ToArray());
    }

    /// <summary>The key of an id that this backend handed out and whose life has not ended; null for any other.</summary>
    public byte[]? KeyOf(long id, out DateTimeOffset endsAt)
    {
        endsAt = EndOf(id);
        var left = endsAt - time.GetUtcNow();
        if (left <= TimeSpan.Zero || left > Life + Skew)
            return null;

        var body = (ulong)id & ~CheckBits;
        Span<byte> made = stackalloc byte[HMACSHA512.HashSizeInBytes];
        Make(body, made);
        return made[CheckAt] == (byte)(((ulong)id & CheckBits) >> CheckShift)
            ? made[..ConnectionKey.KeyBytes].ToArray()
            : null;
    }

    /// <summary>The end of the id's life: the second it names that lies nearest to now.</summary>
    private DateTimeOffset EndOf(long id)
    {
        var now = time.GetUtcNow().ToUnixTimeSeconds();
        var named = (long)((ulong)id >> EndShift);
        var ahead = (short)(ushort)((named - now) & (EndModulo - 1));
        return DateTimeOffset.FromUnixTimeSeconds(now + ahead);
    }

    /// <summary>The key, and after it the byte that checks the id.</summary>
    private void Make(ulong body, Span<byte> made)
    {
        Span<byte> id = stackalloc byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(id, body);
        HMACSHA512.HashData(root, id, made);
    }
}
